namespace Vardelo;

/// <summary>Passes an animation's events on to the comic that is playing.</summary>
public sealed class ScrComicCallBackController : Component
{
    public void ChangeData(int i) => ScrComicManager.instance?.CallAnimationData(i);
}
