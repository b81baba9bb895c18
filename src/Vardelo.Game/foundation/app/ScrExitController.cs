namespace Vardelo;

/// <summary>Offers to quit on the back key.</summary>
public sealed class ScrExitController : Component
{
    public string popUpExitTxt = "Are you sure ?";

    protected override void OnFrame()
    {
        if (!UIPopUpController.isOpen && Input.TakePress(Key.Escape))
            UIPopUpController.Show(popUpExitTxt, App.Quit, null);
    }
}
