namespace Vardelo.Content;

/// <summary>The service's picture and message, in a corner of the main menu.</summary>
public static class NewsCard
{
    public const float Height = 124;

    public static void AddTo(CanvasRect body)
    {
        var card = body.Glass(22).Named("News").At(Anchor.TopEnd).Sized(700, Height).SlidesIn(Anchor.End, 0.2f);
        var photo = card.Photo(null, 16).At(Anchor.Start, 10).Sized(184, 104);
        var text = card.Paragraph(null, 28).Inset(214, 8, 20, 8);
        text.VerticalAlign = 0.5f;

        var poster = new Material { Picture = KeyArt.Night };
        card.Object.Add(new Motion(_ => photo.Picture = poster.Picture));

        // On the page's root, so that a download goes on when the menu closes.
        body.Object.GetAbove<Page>()!
            .Root.With(
                new FetchInternetText { txtUI = text, txtDefault = Texts.Get("news.offline") },
                new BannerDownloader { Banners = [new(WebService.AddressOf("/banner.jpg"), KeyArt.Night, poster)] }
            );
    }
}
