/*
 * Fills a catalog with templates and pictures under path-like names, taken from the lists of
 * bikes, figures, guns and car kinds. Each entry is a function, so registering builds no model;
 * the work is done when an entry is called for. Pictures build their own subject instead of
 * borrowing the template's.
 */
namespace Vardelo.Content;

/// <summary>Registers the models and the pictures taken of them.</summary>
public static class ModelCatalog
{
    private static readonly Viewpoint Portrait = Viewpoint.Looking(
        new(0.5f, 1.68f, 1.5f),
        new(0, 1.58f, 0),
        fieldOfView: 22
    );

    /// <summary>One view for every bike, so that their pictures show their true sizes.</summary>
    private static readonly Viewpoint Showroom = Viewpoint.Looking(
        new(5, 1.8f, 2.6f),
        new(0, 0.66f, 0.06f),
        fieldOfView: 16
    );

    public static void Register(Catalog catalog)
    {
        foreach (string model in Bikes.ModelNames)
        {
            catalog.AddTemplate($"Vehicles/{model}", () => Bikes.Build(model));
            catalog.Add<Picture>($"Vehicles/Photos/{model}", () => PhotoOf(model));
        }

        // A garage bike has no model of its own name: its logo is the photo of the variant ending
        // in "_0", which Bikes.Build must therefore know.
        foreach (string bike in Bikes.GarageNames)
            catalog.Add<Picture>($"Vehicles/Logos/{bike}", () => PhotoOf($"{bike}_0"));

        foreach (string name in Figures.Names)
        {
            catalog.AddTemplate($"Characters/{name}", () => Figures.Build(name));
            catalog.Add<Picture>(
                $"Characters/Imgs/{name}",
                () => new Snapshot(name, 256, 256) { Subject = new(() => Figures.Build(name)), Viewpoint = Portrait }
            );
        }

        foreach (string gun in Guns.Names)
        {
            catalog.AddTemplate($"Guns/{gun}", () => Guns.Build(gun));
            catalog.AddTemplate($"Guns/{gun}_Shop", () => Guns.OnDisplay(gun));
            // Guns give a direction to look in, where bikes and figures give a fixed viewpoint.
            catalog.Add<Picture>(
                $"Guns/Imgs/{gun}",
                () =>
                    new Snapshot(gun, 512, 256)
                    {
                        Subject = new(() => Guns.OnDisplay(gun)),
                        Direction = new(-1, -0.12f, -0.2f),
                    }
            );
        }

        // Walks the enum itself, so a new car kind is registered without a change here, provided
        // that Cars.Build handles it.
        foreach (var kind in Enum.GetValues<CarKind>())
            catalog.AddTemplate($"Cars/{kind}", () => Cars.Build(kind).Object);
    }

    private static Snapshot PhotoOf(string bike) =>
        new(bike, 512, 320) { Subject = new(() => Bikes.Build(bike)), Viewpoint = Showroom };
}
