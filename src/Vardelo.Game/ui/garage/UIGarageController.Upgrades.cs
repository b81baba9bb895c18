/*
 * Sells stat levels for the bike on show, either one stat at a time or through the group that
 * raises all five together. The stat rows and their tracks are handed to the base shop, which does
 * the single purchase in BuyLevel, while the group is bought through the bike's own
 * upgradesGroups. Both paths end in GeneralUpgradeCehckState, which redraws the group's offer.
 * Present switches between the upgrade and skin panels and refreshes the one that is coming up.
 */
using static Vardelo.GameAnalyticsHelper;

namespace Vardelo.UI;

// Upgrades of one stat, and the general upgrade of all five at once.
public sealed partial class UIGarageController
{
    /// <summary>
    /// The reach bar eases at half of sliderSpeed, so it trails the bar of the current value. Both
    /// move on the same call, and neither waits for the other.
    /// </summary>
    private const float ReachBarPace = 0.5f;

    public required StateVehicleDataClass MaxSpeedState;
    public required StateVehicleDataClass GasState;
    public required StateVehicleDataClass BodyPowerState;
    public required StateVehicleDataClass BrakeState;
    public required StateVehicleDataClass NitroState;
    public required SceneObject upgradePannel;
    public required Button GeneralUgradeBuy;
    public required Label GeneralUgradPrice;

    /// <summary>The text that it is built with is the format for the level.</summary>
    public required Label GeneralUgradLevel;
    public required SceneObject GeneralUpgradeRoot;
    public required SceneObject GeneralUpgradeFull;
    public required Animator GeneralUpgradeAnimator;
    public Color GeneralSlideNormalColor = Color.White;
    public Color GeneralSlideUpgradelColor = Color.White;

    /// <summary>
    /// OnCreate copies this from GeneralUgradLevel before the first fill. The label's text is
    /// overwritten afterwards, so the format could not be read back from it.
    /// </summary>
    private string gULevelStr = "";

    protected override string UpgradePageName => "MotorUpgrade";

    protected override StateDataClass[] Rows => [MaxSpeedState, GasState, BodyPowerState, BrakeState, NitroState];

    /// <summary>
    /// Runs in the same order as Rows: speed, gas, body, brake, nitro. A stat added or moved in one
    /// list needs the same change in the other. It is built anew from Shown at each read, so it
    /// follows the bike being browsed.
    /// </summary>
    protected override Stat[] Stats =>
        [
            new(Shown.MaxSpeedUpgrade, Shown.MaxSpeedInGarage, Shown.maxSpeed, ResourceID.Upgrade_Speed),
            new(
                Shown.GasAccelerationUpgrade,
                Shown.GasAccelerateInGarage,
                Shown.gasAccelerate,
                ResourceID.Upgrade_Accelerate
            ),
            new(Shown.BodyPowerUpgrade, Shown.BodyPowerInGarage, Shown.bodyPower, ResourceID.Upgrade_Body),
            new(Shown.BrakePowerUpgrade, Shown.BrakePowerInGarage, Shown.brakePower, ResourceID.Upgrade_Brake),
            new(Shown.NitroUpgrade, Shown.NitroInGarage, Shown.NitroBase, ResourceID.Upgrade_Nitro),
        ];

    /// <summary>There is nothing left to sell once every stat is at its top, however it got there.</summary>
    private bool HasGeneralUpgrade => Shown.upgradesGroups.UpgradeExist && Stats.Any(stat => stat.Track.UpgradeExist);

    public override void ApplyUpgrade(int index)
    {
        upgradeSound.Play();
        SendUpgradeMotor(Table[SelectedIndex].name);
        if (!BuyLevel(index))
            return;

        // The group catches up with the stat just bought, as it does when the bike is next loaded: otherwise its
        // price and level would change across a restart.
        Shown.upgradesGroups.UpdateIndex();
        Store.Player.Save();
        GeneralUpgradeCehckState();
    }

    public void ApplyGeneralUpgrade()
    {
        if (!HasGeneralUpgrade)
        {
            UIHelper.Instance?.ShowPopUpUpgradeCompleted();
            return;
        }

        upgradeSound.Play();
        if (!OfferCoinsUnless(Shown.upgradesGroups.Purchase()))
            return;

        // The group touches all five stats, so every row is refilled and not just one.
        InitStatesUpgradeMode();
        GeneralUpgradeCehckState();
    }

    public void GeneralUpgradeAnimateState(string state) => GeneralUpgradeAnimator.Play(state);

    public override void UpgradeAnimatorsPlay(string state)
    {
        base.UpgradeAnimatorsPlay(state);
        GeneralUpgradeAnimateState(state);
    }

    /// <summary>
    /// Filling the skin panel first runs SettleSkin, which puts the kept skin back if the one tried
    /// on is not owned.
    /// </summary>
    public override void ChangeFromUpgradeStateToSelectStateWithUpgradeBtn()
    {
        InitCustomizePannel();
        base.ChangeFromUpgradeStateToSelectStateWithUpgradeBtn();
        nextBtn.Interactable = true;
        nativeAd?.On = true;
    }

    protected override void Present(View next)
    {
        upgradePannel.On = next != View.Skins;
        customizePannel.On = next == View.Skins;
        characterPoint.On = next == View.Selection;
        base.Present(next);
        if (next is View.Upgrades or View.Skins)
            GeneralUpgradeCehckState();
        // Comes after the base call because filling the panel ends by hiding the upgrade and
        // customize buttons.
        if (next == View.Skins)
            InitCustomizePannel();
    }

    protected override void ShowWorkshopButtons(bool shown) => upgradeBtn.On = customizeBtn.On = shown;

    protected override Color? BarColor(bool upgrading) =>
        upgrading ? GeneralSlideUpgradelColor : GeneralSlideNormalColor;

    protected override void EaseBars(StateDataClass row)
    {
        row.StateSlider.Ease(sliderSpeed);
        row.StateUpgradeSlider.Ease(sliderSpeed * ReachBarPace);
    }

    private void GeneralUpgradeCehckState()
    {
        GeneralUpgradeRoot.On = HasGeneralUpgrade;
        GeneralUpgradeFull.On = !GeneralUpgradeRoot.On;
        if (GeneralUpgradeFull.On)
            return;

        // Index is the step already reached, so the offer is the one after it: at Index 0 the
        // price comes from entry 1 and the label says level 2. The return above keeps that entry
        // from being read when UpgradeExist is false.
        var group = Shown.upgradesGroups;
        GeneralUgradLevel.Text = gULevelStr.Fill(group.Index + 2);
        GeneralUgradPrice.Text = group.upgradesGroupPrices[group.Index + 1].price.ToText();
    }

    /// <summary>The row of one of a bike's stats.</summary>
    public sealed class StateVehicleDataClass : StateDataClass;
}
