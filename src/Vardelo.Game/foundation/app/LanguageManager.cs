namespace Vardelo;

/// <summary>The table of texts and fonts in each language. It is made from its template on first use, and kept.</summary>
public sealed class LanguageManager : Component
{
    public const string TemplateAddres = "Managers/LanguageManager";

    private static readonly InstanceSlot<LanguageManager> slot = new();

    public LanguageEnum languageNow;
    public List<ItemClass> Items = [];

    public enum LanguageEnum
    {
        Persian,
        English,
    }

    public static LanguageManager Instance => slot.Value ??= Create();

    /// <summary>The entry of the first item with this id, in the current language; null when there is none.</summary>
    public ContentClass? Get(string id) =>
        Items.Find(item => item.id == id)?.contents.Find(content => content.type == languageNow);

    /// <summary>Puts an entry's text and font into a label. A missing entry leaves the label as it is.</summary>
    public void Set(string id, Label? label)
    {
        if (label.IsAlive() && Get(id) is { } content)
            (label.Text, label.Font) = (content.txt, content.font);
    }

    private static LanguageManager Create()
    {
        var copy = Assets.Require<Template>(TemplateAddres).Spawn();
        copy.KeepAcrossScenes();
        return copy.Require<LanguageManager>();
    }

    public sealed class ItemClass
    {
        public string name = "";
        public required string id;
        public List<ContentClass> contents = [];
    }

    public sealed class ContentClass
    {
        public required string txt;
        public Font? font;
        public LanguageEnum type;
    }

    /// <summary>An id and the label that shows it, for use inside other components.</summary>
    public sealed class SetterClass
    {
        public required string id;
        public Label? txt;

        public ContentClass? Get => Instance.Get(id);

        public void Set() => Instance.Set(id, txt);
    }
}
