/*
 * Turns the bike, gun, officer and enemy tables into the records that the store holds. Player and
 * Enemies open the tables through TableEntry.Read and pass each list to a converter that handles
 * one row. Upgradable stats go through Base and Upgrades, which both rely on the length check in
 * Values, so a list that does not fit its prices stops the load. Row order carries meaning: it
 * decides what the player owns at the start and the number in a skin's template name. A new table
 * field must also be read here, because TableEntry refuses fields that nobody asked for.
 */
using static Vardelo.DataBaseManager;
using static Vardelo.DataBaseManager.PlayerStruct;

namespace Vardelo.Content;

/// <summary>
/// Reads the bikes, guns and people. A stat is a list: its base value, then its value after each upgrade.
/// Models, pictures and sounds are found by the entry's name. The player owns the first of each table.
/// </summary>
internal static class InventoryTables
{
    /// <summary>
    /// Goes into the view data of every bike alike; only the height and the distance come from the
    /// table.
    /// </summary>
    private const string FirstPersonPreset = "POV";

    /// <summary>
    /// Reads three files, each with a list at its root, and keeps their rows in file order.
    /// </summary>
    public static PlayerStruct Player()
    {
        var player = new PlayerStruct
        {
            Motors = TableEntry.Read("bikes.json", table => table.List(Bike)),
            Guns = TableEntry.Read("guns.json", table => table.List(Gun)),
            Characters = TableEntry.Read("officers.json", table => table.List(Officer)),
        };
        // Ownership is set after loading because the row converters are not told their position.
        // Each of the three tables therefore needs at least one row, and putting another row first
        // changes what a new player owns.
        player.Motors[0].bought = player.Guns[0].bought = player.Characters[0].bought = true;
        return player;
    }

    /// <summary>
    /// Both lists sit in one file under their own keys, so a single Read takes both. Two separate
    /// reads would each fail on the key left to the other.
    /// </summary>
    public static EnemyStruct Enemies() =>
        TableEntry.Read(
            "enemies.json",
            table => new EnemyStruct
            {
                Motors = table["bikes"].List(EnemyBike),
                Characters = table["riders"].List(EnemyRider),
            }
        );

    /// <summary>
    /// Converts one bike row. The name is the key to the logo and the three engine sounds, and it
    /// prefixes the skins' template names, so renaming a bike means renaming those assets too.
    /// </summary>
    private static MotorStruct Bike(TableEntry bike)
    {
        string name = bike["name"].String;
        var view = bike["firstPersonView"];
        // The upgrade tracks, upgradesGroups and OffsetData are filled with braces but no "new",
        // so MotorStruct must have created those objects itself or the assignment fails on null.
        // The videos field feeds two members: 3 gives tapsellBuy true with a count of 3, and 0
        // gives false with a count of 0.
        return new MotorStruct
        {
            name = name,
            PersianName = bike["title"].Text,
            comment = true,
            commentText = bike["note"].Text,
            logoIcon = Assets.Find<Picture>($"Vehicles/Logos/{name}"),
            motorType = bike["type"].Choice<MotorType>(),
            motorCustomType = [.. bike["skins"].Items.Select((skin, i) => Skin(skin, name, i))],
            costumeSoundSpeed = Assets.Find<SoundClip>($"Sounds/Engines/{name}_Speed"),
            costumeSoundMaxSpeed = Assets.Find<SoundClip>($"Sounds/Engines/{name}_MaxSpeed"),
            costumeSoundIdleSpeed = Assets.Find<SoundClip>($"Sounds/Engines/{name}_Idle"),
            lvlNeeded = ThresholdOf(bike),
            price = bike["listPrice"].Int,
            tapsellBuy = bike["videos"].Int > 0,
            tapsellCount = bike["videos"].Int,
            rotationSpeed = bike["steering"].Float,
            gasAccelerateAfterMax = bike["accelerationPastTopSpeed"].Float,
            maxSpeed = Base(bike, "topSpeed").Float,
            gasAccelerate = Base(bike, "acceleration").Float,
            brakePower = Base(bike, "brakes").Float,
            bodyPower = Base(bike, "body").Float,
            nitro = Base(bike, "nitro").Int,
            MaxSpeedUpgrade = { UpgradesData = Upgrades(bike, "topSpeed") },
            GasAccelerationUpgrade = { UpgradesData = Upgrades(bike, "acceleration") },
            BrakePowerUpgrade = { UpgradesData = Upgrades(bike, "brakes") },
            BodyPowerUpgrade = { UpgradesData = Upgrades(bike, "body") },
            NitroUpgrade = { UpgradesData = Upgrades(bike, "nitro") },
            upgradesGroups =
            {
                upgradesGroupPrices = bike["groupUpgradePrices"].List(price => new UpgradesGroup.GroupPrice(price.Int)),
            },
            OffsetData = { POVData = new(FirstPersonPreset, view["height"].Float, view["distance"].Float) },
        };
    }

    /// <summary>
    /// The position in the list makes the template name: the third skin of a bike named A becomes
    /// A_2. Reordering skins therefore pairs them with other templates, and also moves the free
    /// one, which is index 0.
    /// </summary>
    private static MotorCustomType Skin(TableEntry skin, string bike, int index) =>
        new()
        {
            name = skin["name"].String,
            Price = skin["price"].Int,
            templateName = $"{bike}_{index}",
            customColor = skin["paint"].Color,
            bought = index == 0,
        };

    /// <summary>
    /// Works as Bike does, with four upgradable stats. The name serves as the template's name, and
    /// with _Shop added as the garage template's name.
    /// </summary>
    private static GunClass Gun(TableEntry gun)
    {
        string name = gun["name"].String;
        return new GunClass
        {
            name = name,
            persianName = gun["title"].Text,
            templateName = name,
            templateGarageName = $"{name}_Shop",
            Sound = Assets.Find<SoundClip>($"Sounds/Guns/{name}"),
            Sprite = Assets.Find<Picture>($"Guns/Imgs/{name}"),
            lvlNeeded = ThresholdOf(gun),
            price = gun["price"].Int,
            tapsellBuy = gun["videos"].Int > 0,
            tapsellCount = gun["videos"].Int,
            distance = Base(gun, "range").Float,
            angle = Base(gun, "aimAngle").Float,
            power = Base(gun, "power").Float,
            rateofFire = Base(gun, "rateOfFire").Float,
            DistanceUpgrade = { UpgradesData = Upgrades(gun, "range") },
            AngleUpgrade = { UpgradesData = Upgrades(gun, "aimAngle") },
            PowerUpgrade = { UpgradesData = Upgrades(gun, "power") },
            RateofFireUpgrade = { UpgradesData = Upgrades(gun, "rateOfFire") },
        };
    }

    /// <summary>
    /// Has no stats, so no upgradePrices field is read, and one in the table would be refused as
    /// unknown.
    /// </summary>
    private static CharacterStruct Officer(TableEntry officer) =>
        new()
        {
            name = officer["name"].String,
            lvlNeeded = ThresholdOf(officer),
            price = officer["price"].Int,
            modelTemplate = Figure(officer),
            img = Assets.Find<Picture>($"Characters/Imgs/{officer["name"].String}"),
        };

    /// <summary>
    /// Stats here are single numbers, not lists, since enemies have no upgrades; a list would be
    /// rejected by Float.
    /// </summary>
    private static EnemyStruct.MotorStruct EnemyBike(TableEntry bike) =>
        new()
        {
            name = bike["name"].String,
            lockState = bike["locked"].Bool,
            maximumSpeed = bike["topSpeed"].Float,
            accelerateNormal = bike["acceleration"].Float,
            healthPercent = bike["healthPercent"].Float,
        };

    private static EnemyStruct.CharacterStruct EnemyRider(TableEntry rider) =>
        new()
        {
            name = rider["name"].String,
            lockState = rider["locked"].Bool,
            modelTemplate = Figure(rider),
        };

    /// <summary>
    /// Officers and enemy riders share this folder, so the same name in both tables gives the same
    /// model.
    /// </summary>
    private static Template? Figure(TableEntry person) => Assets.Find<Template>($"Characters/{person["name"].String}");

    /// <summary>The tables give the level as the player sees it; the shops want the experience threshold that brings it.</summary>
    private static int ThresholdOf(TableEntry item) => item["playerLevel"].Int - 1;

    /// <summary>
    /// Index 0 always exists, because Values only returns lists that are one longer than the
    /// prices, which means at least one value.
    /// </summary>
    private static TableEntry Base(TableEntry item, string stat) => Values(item, stat)[0];

    /// <summary>
    /// Drops the base value and pairs the rest with the prices in order: values 100, 110, 125 with
    /// prices 500, 900 give (110, 500) and (125, 900). Zip would silently drop a surplus on either
    /// side, which is why the lengths are checked in Values first. All stats of an item share the
    /// same price list.
    /// </summary>
    private static UpgradeTrack.UpgradeData[] Upgrades(TableEntry item, string stat) =>
        [
            .. Values(item, stat)
                .Skip(1)
                .Zip(
                    item["upgradePrices"].Items,
                    (value, price) => new UpgradeTrack.UpgradeData(value.Float, price.Int)
                ),
        ];

    /// <summary>
    /// Two prices require three values, and an item without upgrades needs an empty price list and
    /// one value. The error is raised on the stat's own entry, so the message names that stat and
    /// not just the item.
    /// </summary>
    private static IReadOnlyList<TableEntry> Values(TableEntry item, string stat) =>
        item[stat].Items.Count == item["upgradePrices"].Items.Count + 1
            ? item[stat].Items
            : throw item[stat].Error("must hold a base value and one value for each upgrade price");
}
