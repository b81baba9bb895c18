/*
 * Collects the addresses passed to App.UrlRequested to check that a link follows the store variant
 * the host was built with.
 */
namespace Vardelo.Game.Tests;

public class StoreLinkTests
{
    [Theory]
    [InlineData(StoreVariant.Cafebazaar, "https://one.example")]
    [InlineData(StoreVariant.Myket, "https://other.example")]
    public void A_link_opens_its_stores_address_and_the_rating_page_is_always_bazaars(StoreVariant store, string link)
    {
        using var host = new HeadlessHost(new WorldSetup { Services = [new BuildSettings { StoreVariant = store }] });
        List<string> opened = [];
        App.UrlRequested += opened.Add;

        new SceneObject("Link")
            .Wake()
            .Add(new ScrLoadURL { URL = "https://one.example", URLMyket = "https://other.example" })
            .LoadURL();
        // Called under both variants, and the expected bazaar address is the same in each.
        ScrVoteHelper.OpenVotePageCafeBazaar("org.example.game");

        Assert.Equal([link, "bazaar://details?id=org.example.game"], opened);
    }
}
