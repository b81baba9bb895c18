namespace Vardelo.Content;

/// <summary>The coins of a free ride, laid anew for each: a trail down every long road, with a big one in its middle.</summary>
public static class CoinTrails
{
    private const float ShortestRoad = 95;
    private const int CoinsInATrail = 5;
    private const float Spacing = 9;
    private const int BigCoinValue = 5;
    private const float BigCoinScale = 1.5f;

    /// <summary>They run along the centre line, between the two streams of traffic.</summary>
    private static readonly Route[] Trails =
    [
        .. from road in CityPlan.Roads
        where road.From < road.To && road.Stretch.Length >= ShortestRoad
        let margin = (road.Stretch.Length - (CoinsInATrail - 1) * Spacing) / 2
        select road.Stretch.Trimmed(margin, margin),
    ];

    public static SceneObject Build()
    {
        var coins = new SceneObject("CoinTrails");
        foreach (var trail in Trails)
        {
            foreach (var (index, place) in trail.Every(Spacing).Index())
                coins.Attach(index == CoinsInATrail / 2 ? BigCoin(place) : CityCoins.Pickup(place));
        }

        return coins.With(new PoolingChildrenByDistance { Distance = 150, Step = 16 });
    }

    private static SceneObject BigCoin(Place place)
    {
        var coin = CityCoins.Pickup(place);
        coin.LocalScale = new Vector3(BigCoinScale);
        coin.Get<PhysicalInGameRewards>()!.rewardCount = BigCoinValue;
        return coin;
    }
}
