/*
 * Answers the menu's two requests from the operator's file where there is one, else from the
 * configured message or the picture embedded in the assembly. The folder is looked at on each
 * call, so a changed file shows without a restart.
 */
namespace Vardelo.Service;

/// <summary>The main menu's message and picture. A file of the same name in the data folder replaces either.</summary>
internal sealed class News(string? folder, string standingMessage)
{
    public const string MessageFile = "VardeloMessage.txt";
    public const string BannerFile = "banner.jpg";

    public Reply Message()
    {
        var standing = Reply.Text(standingMessage);
        return OperatorsFile(MessageFile) is { } written ? standing with { Body = written } : standing;
    }

    public Reply Banner() => new("image/jpeg", OperatorsFile(BannerFile) ?? OwnBanner());

    private static byte[] OwnBanner()
    {
        // The resource must be embedded under exactly this name; otherwise the stream is null and
        // the read throws.
        using var resource = typeof(News).Assembly.GetManifestResourceStream(BannerFile)!;
        byte[] file = new byte[resource.Length];
        resource.ReadExactly(file);
        return file;
    }

    private byte[]? OperatorsFile(string name) =>
        folder is not null && Path.Combine(folder, name) is var path && File.Exists(path)
            ? File.ReadAllBytes(path)
            : null;
}
