/*
 * Holds a motorbike's figures, skins and upgrade tracks, and stores the player's progress with it
 * under keys that contain its name. Load reads ownership and upgrade steps, settles which skin is
 * worn, then ties the tracks to the group upgrade and checks their steps. Save writes the same
 * values but never records a skin that is only being previewed. Riding reads the plain figures,
 * such as MaxSpeed, while those ending in InGarage leave out the test factors.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>Which game modes offer a bike.</summary>
        public enum MotorType
        {
            Mission,
            FreeRide,
        }

        /// <summary>A motorbike with its skins and upgrades. Its name is part of its keys.</summary>
        public sealed class MotorStruct : Equipment
        {
            public const int NitroMaxUpgrade = 6;

            internal const string BoughtKey = "Motor_Bought_";

            private const string VideoCountKey = "Motor_TapsellCount";
            private const string SkinKey = "Motor_TypeIndex";
            private const string GroupKey = "UpgradeGroupKEY";

            /// <summary>The name that the player sees.</summary>
            public string PersianName = "";

            public Picture? logoIcon;
            public MotorType motorType;

            /// <summary>The skins. The first is the standard look and always owned.</summary>
            public MotorCustomType[] motorCustomType = [];

            public SoundClip? costumeSoundSpeed;
            public SoundClip? costumeSoundMaxSpeed;
            public SoundClip? costumeSoundIdleSpeed;
            public string commentText = "";

            public float maxSpeed;
            public float gasAccelerateAfterMax;
            public float brakePower;
            public float gasAccelerate;
            public float rotationSpeed = 100;
            public float bodyPower;
            public int nitro;

            public UpgradesStruct MaxSpeedUpgrade = new();
            public UpgradesStruct GasAccelerationUpgrade = new();
            public UpgradesStruct BrakePowerUpgrade = new();
            public UpgradesStruct BodyPowerUpgrade = new();
            public UpgradesStruct NitroUpgrade = new();
            public UpgradesGroup upgradesGroups = new();
            public OffsetDataStruct OffsetData = new();

            /// <summary>The skin in use.</summary>
            public int ActiveTypeIndex;

            /// <summary>The skin that the garage goes back to after a preview.</summary>
            public int PreviousActiveTypeIndex;

            /// <summary>
            /// The test factor comes first, the fraction is dropped, and only then is the discount
            /// applied: a price of 333 with a factor of 0.5 enters the discount as 166.
            /// </summary>
            public override int Price =>
                Store.DiscountPercentData.GetPercentValue((int)(price * Store.ABtestMotorPriceFactor));

            public override Picture? Picture => logoIcon;
            /// <summary>
            /// Needs at least one skin, since an empty list has no entry to index.
            /// </summary>
            public Template? GetActiveTypeTemplate => motorCustomType[ActiveTypeIndex].GetTemplate;

            public float MaxSpeedBase => maxSpeed;
            public float GasAccelerateBase => gasAccelerate;
            public float BrakePowerBase => brakePower;
            public float BodyPowerBase => bodyPower;
            public float NitroBase => nitro;

            public float MaxSpeedInGarage => MaxSpeedUpgrade.ValueOr(maxSpeed);
            public float GasAccelerateInGarage => GasAccelerationUpgrade.ValueOr(gasAccelerate);
            public float BrakePowerInGarage => BrakePowerUpgrade.ValueOr(brakePower);
            public float BodyPowerInGarage => BodyPowerUpgrade.ValueOr(bodyPower);
            public float NitroInGarage => NitroUpgrade.ValueOr(nitro);

            /// <summary>
            /// Only the riding figure carries the test factor: a garage speed of 200 with a factor
            /// of 1.5 rides at 300.
            /// </summary>
            public float MaxSpeed => MaxSpeedInGarage * Store.Player.ABtestPlayerMotorSpeed;
            public float GasAccelerate => GasAccelerateInGarage;
            public float BrakePower => BrakePowerInGarage;
            public float BodyPower => BodyPowerInGarage;
            public float Nitro => NitroInGarage;
            public float GetRotateSpeed => rotationSpeed * Store.Player.ABtestPlayerMotorWheelSensitivity;

            /// <summary>The skin in use is only being tried on, and must not be saved.</summary>
            private bool IsPreviewingSkin => ActiveTypeIndex > 0 && !motorCustomType[ActiveTypeIndex].bought;

            /// <summary>
            /// Each read builds a new array around the same track objects, so changes made through
            /// it reach the bike. Load and Save both use these keys, and altering one would lose
            /// the stored step.
            /// </summary>
            private (string Key, UpgradesStruct Track)[] Tracks =>
                [
                    ("UpgradeMaxSpeed", MaxSpeedUpgrade),
                    ("UpgradeAcceleration", GasAccelerationUpgrade),
                    ("UpgradeBrake", BrakePowerUpgrade),
                    ("UpgradeBodyPower", BodyPowerUpgrade),
                    ("UpgradeNitro", NitroUpgrade),
                ];

            /// <summary>Hands a skin over and puts it on. It takes no coins: the garage books the price first.</summary>
            public void PurchaseCustomize(int index)
            {
                // Ownership and both indexes are set before the save, so that the skin no longer
                // counts as a preview and is stored as the one in use.
                motorCustomType[index].bought = true;
                ActiveTypeIndex = PreviousActiveTypeIndex = index;
                Store.Player.Save();
            }

            /// <summary>Ties the five tracks to the group upgrade. No track is longer than the group's price list.</summary>
            public void InitUpgradesGroup()
            {
                upgradesGroups.upgradesTypes = [.. Tracks.Select(entry => entry.Track)];
                // Tracks are cut to the number of group prices before the group updates its index,
                // so that it works with their final lengths.
                foreach (var track in upgradesGroups.upgradesTypes)
                    track.ShrinkArrayKengh(upgradesGroups.upgradesGroupPrices.Length);
                upgradesGroups.UpdateIndex();
            }

            public void CheckUpgradesIndex()
            {
                foreach (var (_, track) in Tracks)
                    track.CheckUpgradeIndex();
            }

            internal void Load()
            {
                PrefsHelper.GetBool(BoughtKey + name, ref bought);
                PrefsHelper.GetInt(VideoCountKey + name, ref tapsellCount);
                // The steps must be read before the group is set up below, which works on these
                // same tracks.
                foreach (var (key, track) in Tracks)
                    PrefsHelper.GetInt(key + name, ref track.index);

                // Checked against the skins first, because the index is used on the array just
                // below.
                ActiveTypeIndex = InRange(PrefsHelper.GetInt(SkinKey + name, ActiveTypeIndex), motorCustomType);
                foreach (var (i, skin) in motorCustomType.Index())
                    skin.bought = PrefsHelper.GetBool(SkinBoughtKey(i), skin.bought) || i == 0;
                // Needs the ownership flags read above. If the stored skin is 2 but is not owned,
                // the garage goes back to skin 0; a bike without skins also gets 0, without
                // touching the array.
                PreviousActiveTypeIndex =
                    motorCustomType is not [] && motorCustomType[ActiveTypeIndex].bought ? ActiveTypeIndex : 0;

                PrefsHelper.GetInt(GroupKey + name, ref upgradesGroups.Index);
                InitUpgradesGroup();
                // Comes after the tracks are cut, since a stored step may lie beyond a track's new
                // end.
                CheckUpgradesIndex();
            }

            internal void Save()
            {
                PrefsHelper.SetBool(BoughtKey + name, bought);
                Prefs.SetInt(VideoCountKey + name, tapsellCount);
                foreach (var (key, track) in Tracks)
                    Prefs.SetInt(key + name, track.index);
                Prefs.SetInt(GroupKey + name, upgradesGroups.Index);
                // While skin 3 is tried on over an owned skin 1, this stores 1, so an unpaid skin
                // is not worn after the next load.
                Prefs.SetInt(SkinKey + name, IsPreviewingSkin ? PreviousActiveTypeIndex : ActiveTypeIndex);

                foreach (var (i, skin) in motorCustomType.Index())
                {
                    // The first skin is owned by rule, so its flag is set in memory and no key is
                    // written for it.
                    if (i == 0)
                        skin.bought = true;
                    else
                        PrefsHelper.SetBool(SkinBoughtKey(i), skin.bought);
                }
            }

            /// <summary>
            /// Skin 2 of a bike named "Comet" gives "Motor_Bought_CometMotor_TypeIndex2"; renaming
            /// a bike or reordering its skins detaches what was saved.
            /// </summary>
            private string SkinBoughtKey(int skin) => BoughtKey + name + SkinKey + skin;
        }
    }
}
