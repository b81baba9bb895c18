using Bike = Vardelo.DataBaseManager.PlayerStruct.MotorStruct;

namespace Vardelo.Content;

/// <summary>An advert for one of the game's own bikes, as a banner or as a short video.</summary>
/// <param name="serial">Adverts count up; they go round the bikes that are for sale, from the best one down.</param>
public sealed partial class HouseAdvert(int serial)
{
    /// <summary>The skin in which the video shows a bike: a bright one.</summary>
    private const int Skin = 2;

    private static readonly Viewpoint Profile = Viewpoint.Looking(
        new(7.4f, 1.2f, 1.7f),
        new(0, 0.95f, 0.04f),
        fieldOfView: 16
    );

    private readonly Bike bike = ForSale[serial % ForSale.Length];

    private static Bike[] ForSale =>
        [.. DataBaseManager.Instance.Player.Motors.Skip(1).OrderByDescending(bike => bike.maxSpeed)];

    public static void Register(Catalog catalog)
    {
        foreach (string name in Bikes.GarageNames)
        {
            catalog.Add<Picture>(
                $"Adverts/{name}",
                () =>
                    new Snapshot(name, 1280, 1000)
                    {
                        Subject = new(() => Bikes.Ridden($"{name}_{Skin}", "Officer")),
                        Viewpoint = Profile,
                        // The catalog keeps every bike's photograph for good, and an advert shows one for three seconds.
                        IsBrief = true,
                    }
            );
        }
    }

    public NativeBanner Banner(Action onClick) =>
        new(
            bike.PersianName,
            Texts.Get("ads.topSpeed", (int)(bike.MaxSpeedInGarage * MotorVehicleController.DisplaySpeedFactor)),
            bike.logoIcon,
            Texts.Get("ads.watch"),
            (callToAction, picture) =>
            {
                var button = callToAction.Require<Button>();
                button.Clicked.Clear();
                button.Does(onClick);
                picture.Add(new PointerEvents()).Clicked.Add(onClick);
            }
        );
}
