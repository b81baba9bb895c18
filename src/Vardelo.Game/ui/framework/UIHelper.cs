namespace Vardelo.UI;

/// <summary>What the pages share: the button sound, medals and badges, page templates and the standard pop-ups.</summary>
public sealed partial class UIHelper : BehaviourSinglton<UIHelper>
{
    public const string ShowStateAnimation = UIPage.ShowState;
    public const string HideStateAnimation = UIPage.HideState;
    public const string UIResourceFolder = "UI/";

    public SFXSelector defaultBtnSound = new();
    public MedalDataClass MedalData = new();
    public BadgeDataClass BadgeData = new();
    public UIPageDataClass[] PagesData = [];

    /// <summary>The default button sound, when the scene has one.</summary>
    public static void Click() => Instance?.PlayDefaultBtnSound();

    public void PlayDefaultBtnSound() => defaultBtnSound.Play();

    public void CreateInstance(PagesEnum page) => TemplateOf(page)?.Spawn();

    /// <summary>Creates a page from its template, unless that template is some other kind of page.</summary>
    public void CreateInstance<T>(PagesEnum page, out T? value)
        where T : Component
    {
        value = TemplateOf(page)?.Build().Get<T>();
        value?.Object.Wake();
    }

    public void CreateOrFindInstance<T>(PagesEnum page, out T? value)
        where T : Component
    {
        value = Scenes.Find<T>();
        if (value is null)
            CreateInstance(page, out value);
    }

    private Template? TemplateOf(PagesEnum page) =>
        Array.Find(PagesData, entry => entry.page == page) is { } found
            ? Assets.Find<Template>(UIResourceFolder + found.name)
            : null;

    /// <summary>A page and the name of its template under "UI/".</summary>
    public sealed record UIPageDataClass(string name, PagesEnum page);

    public sealed class MedalDataClass
    {
        /// <summary>By degree: none, gold, silver, bronze.</summary>
        public Picture[] sprs = [];

        public Picture? GetFailedSpr => GetSpr(0);

        public Picture? GetSpr(int degree) => sprs.ElementAtOrDefault(degree);
    }

    public sealed class BadgeDataClass
    {
        public Picture[] sprs = [];

        /// <summary>A rank beyond the pictures wears the last.</summary>
        public Picture? GetSpr(int rank) => sprs.Length == 0 ? null : sprs[Math.Clamp(rank, 0, sprs.Length - 1)];
    }
}
