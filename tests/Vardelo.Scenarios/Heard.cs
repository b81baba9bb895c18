namespace Vardelo.Scenarios;

/// <summary>The sounds that a player would hear now, by the paths of their sources.</summary>
internal static class Heard
{
    /// <summary>Every sound but the music and the interface's clicks.</summary>
    public static string[] OfTheGame =>
        Paths(source =>
            source != AudioMainManager.Instance?.ASMusic
            && !source.Object.Name.StartsWith("Audio_2DUI_", StringComparison.Ordinal)
        );

    public static string[] Within(SceneObject root) => Paths(source => source.Object.IsWithin(root));

    private static string[] Paths(Func<SoundSource, bool> which) =>
        [
            .. World
                .Current.Running<SoundSource>()
                .Where(source => source.IsPlaying && !source.Muted && source.Volume > 0)
                .Where(which)
                .Select(source => source.Object.Path),
        ];
}
