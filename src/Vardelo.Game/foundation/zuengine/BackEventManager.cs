namespace ZuEngine.UI.Utility;

/// <summary>The way back through the menus: every step forward pushes its reverse, and the back key pops it.</summary>
public sealed class BackEventManager : Component
{
    private static readonly InstanceSlot<BackEventManager> m_instance = new();

    private readonly List<Action> actions = [];

    public static BackEventManager Instance => m_instance.Value ??= FindOrCreate();

    /// <summary>
    /// Whether the back key belongs to the menus now, and not to a game or a pop-up. An open question takes the key as
    /// its No: a step back under it would leave it answering for a page no longer shown.
    /// </summary>
    public static bool MenusHaveBackKey =>
        UIBaseController.Instance is { show: true } && !UIPopUpController.isOpen && !SiblGameManager.IsOpen;

    public bool IsEmpty => actions.Count == 0;

    public void AddAction(Action action) => actions.Add(action);

    /// <summary>Drops the top action without running it.</summary>
    public void RemoveLastAction()
    {
        if (!IsEmpty)
            actions.RemoveAt(actions.Count - 1);
    }

    public void RemoveAllActions() => actions.Clear();

    /// <summary>Runs the top action, then drops whatever is on top. An action must therefore not push another.</summary>
    public void ApplyBack()
    {
        if (IsEmpty)
            return;

        actions[^1]();
        RemoveLastAction();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape) && !IsEmpty && MenusHaveBackKey && Input.TakePress(Key.Escape))
            ApplyBack();
    }

    private static BackEventManager FindOrCreate()
    {
        var stack = Scenes.Find<BackEventManager>() ?? new SceneObject("BackEventManager").Add(new BackEventManager());
        stack.RemoveAllActions();
        stack.Object.KeepAcrossScenes();
        return stack;
    }
}
