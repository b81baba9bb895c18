/*
 * Gathers the city's coins under one parent whose children are pooled by distance. Build makes one
 * Pickup for each place in CitySpots.Coins, and each Pickup is a still trigger object with the
 * animated model nested inside it, so the collider, sound and reward stay put while the model
 * moves.
 */
namespace Vardelo.Content;

/// <summary>The coins that lie about the city for whoever rides off the beaten line.</summary>
public static class CityCoins
{
    private const float PickUpRadius = 2;

    public static SceneObject Build()
    {
        var coins = new SceneObject("Coins").With(new PoolingChildrenByDistance { Distance = 150, Step = 8 });
        foreach (var place in CitySpots.Coins)
            coins.Attach(Pickup(place));
        return coins;
    }

    public static SceneObject Pickup(Place place)
    {
        // Only the position is taken from the place; its heading is dropped, since the coin moves
        // by itself anyway.
        var pickup = new SceneObject("Coin pickup") { Layer = Layers.Triggers, LocalPosition = place.Position };
        pickup
            .Attach(RoadProps.Coin())
            .Add(
                new Random_Transform
                {
                    pingpongType = false,
                    freezeXRot = true,
                    freezeZRot = true,
                    rotateSpeed = 0.5f,
                    maxScale = 0,
                }
            );
        // Centred 1 m up, the sphere reaches from 1 m below the ground to 3 m above it.
        return pickup.With(
            new SphereCollider
            {
                IsTrigger = true,
                Center = Vector3.Up,
                Radius = PickUpRadius,
                Meets = LayerMask.Of(Layers.Player),
            },
            SoundBank.Source(Sfx.Coin),
            new PhysicalInGameRewards
            {
                inGameRewardType = PhysicalInGameRewards.RewardType.Bonus_Money,
                SFX = SoundBank.Clip(Sfx.Coin),
            }
        );
    }
}
