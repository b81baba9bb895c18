using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>A gun with its upgrades. Its place in the table is part of its keys.</summary>
        public sealed class GunClass : Equipment
        {
            public const string TemplateFolder = "Guns/";

            private const string BoughtKey = "Gun_Bought_";
            private const string VideoCountKey = "Gun_TapsellCount";

            /// <summary>The name that the player sees.</summary>
            public string persianName = "";

            public string templateName = "";
            public string templateGarageName = "";
            public SoundClip? Sound;
            public Picture? Sprite;

            public float distance;
            public float angle;
            public float power;
            public float rateofFire;

            public UpgradesClass DistanceUpgrade = new();
            public UpgradesClass AngleUpgrade = new();
            public UpgradesClass PowerUpgrade = new();
            public UpgradesClass RateofFireUpgrade = new();

            public override Picture? Picture => Sprite;
            public Template? GetTemplate => Assets.Find<Template>(TemplateFolder + templateName);
            public Template? GetTemplateShop => Assets.Find<Template>(TemplateFolder + templateGarageName);

            public float DistanceBase => distance;
            public float AngleBase => angle;
            public float PowerBase => power;
            public float RateofFireBase => rateofFire;

            public float Distance => DistanceUpgrade.ValueOr(distance);
            public float Angle => AngleUpgrade.ValueOr(angle);
            public float Power => PowerUpgrade.ValueOr(power);
            public float RateofFire => RateofFireUpgrade.ValueOr(rateofFire);

            public float DistanceInShop => Distance;
            public float AngleInShop => Angle;
            public float PowerInShop => Power;
            public float RateofFireInShop => RateofFire;

            private (string Key, UpgradesClass Track)[] Tracks =>
                [
                    ("UpgradeDistance", DistanceUpgrade),
                    ("UpgradeAngle", AngleUpgrade),
                    ("UpgradePower", PowerUpgrade),
                    ("UpgradeReloadTime", RateofFireUpgrade),
                ];

            internal void VisitKeys(SavedFields saved, int place)
            {
                saved.Field(BoughtKey + place, ref bought);
                saved.Field(VideoCountKey + place, ref tapsellCount);
                foreach (var (key, track) in Tracks)
                {
                    saved.Field(key + place, ref track.index);
                    // A save may hold a step this gun's track no longer has; reading its
                    // distance or power would then fail, so it is brought back on the track.
                    track.CheckUpgradeIndex();
                }
            }

            /// <summary>The upgrades of one stat of a gun.</summary>
            public sealed class UpgradesClass() : UpgradeTrack(ResourceItems.GunUpgrade)
            {
                /// <summary>The level as the shop shows it: 1 before any upgrade.</summary>
                public int Index => index + 2;
            }
        }
    }
}
