namespace Vardelo;

public sealed class LanguageManager : Component
{
    public enum LanguageEnum
    {
        Persian,
        English,
    }
}
