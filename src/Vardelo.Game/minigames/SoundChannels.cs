namespace Vardelo.Core.MiniGames;

/// <summary>The sources of a mini-game that plays its own sound, apart from the game's pools.</summary>
internal static class SoundChannels
{
    public static SoundSource[] AddEffects(SceneObject owner, int count) =>
        [.. Enumerable.Range(0, count).Select(i => owner.Child(i.ToText()).Add(new SoundSource()))];

    public static SoundSource AddMusic(SceneObject owner) => owner.Child("Music").Add(new SoundSource { Loops = true });

    public static SoundSource? FirstIdle(SoundSource[] channels) =>
        Array.Find(channels, static channel => !channel.IsPlaying);
}
