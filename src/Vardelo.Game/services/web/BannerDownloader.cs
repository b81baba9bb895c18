namespace Vardelo;

/// <summary>Downloads pictures onto materials, once. A picture that does not arrive gives way to its default.</summary>
public sealed class BannerDownloader : Component
{
    /// <summary>A small file can unpack to a picture that fills the memory.</summary>
    private const int LongestSide = 4096;

    public BannerDataClass[] Banners = [];

    protected override void OnStart() => Run(Download());

    private static Picture? PictureIn(WebRequest download, string name) =>
        download.Body is [_, ..] file
        && Picture.Decode(name, file) is { Width: <= LongestSide, Height: <= LongestSide } picture
            ? picture
            : null;

    private IEnumerable<Wait> Download()
    {
        var probe = ProbeSites.AskFirst();
        yield return probe.Completion;

        foreach (var banner in Banners)
        {
            if (probe.Failed)
            {
                banner.Mat.Picture = banner.defaultTex;
                continue;
            }

            var download = WebRequest.Get(banner.URLImage);
            yield return download.Completion;
            banner.Mat.Picture = PictureIn(download, banner.URLImage) ?? banner.defaultTex;
        }
    }

    public sealed record BannerDataClass(string URLImage, Picture? defaultTex, Material Mat);
}
