namespace Vardelo.Content;

/// <summary>A few <see cref="Shot"/>s, played as a cutscene or turned through as a comic.</summary>
public sealed class Film
{
    private readonly bool isComic;

    // Asked for when the film starts, so that a shot can be staged wherever things have ended up.
    private readonly Func<Shot[]> shots;

    private Film(bool isComic, Func<Shot[]> shots) => (this.isComic, this.shots) = (isComic, shots);

    /// <summary>Runs by itself between black bars, with subtitles.</summary>
    public static Film Cutscene(params Shot[] shots) => new(false, () => shots);

    public static Film Cutscene(Func<Shot[]> shots) => new(false, shots);

    /// <summary>Framed panels with captions. Its button, or Enter, turns to the next.</summary>
    public static Film Comic(params Shot[] panels) => new(true, () => panels);

    internal CinematicManager.CinematicStruct For(LevelScript level) =>
        new()
        {
            type = isComic
                ? CinematicManager.CinematicTypeEnum.ComicMotion
                : CinematicManager.CinematicTypeEnum.CutScene,
            cinematicTemplate = new Template(() =>
                (isComic ? BuildComic(shots(), level) : BuildCutscene(shots(), level)).With(new ClearSet())
            ),
        };

    private static SceneObject BuildCutscene(Shot[] shots, LevelScript level)
    {
        var root = new SceneObject("Cutscene").With(
            new SoundSource { Volume = DataBaseManager.Instance.SettingData.sfxState }
        );
        var player = root.Add(
            new ScrCinematicController
            {
                ChangingTimeState = true,
                existSkipCinematic = true,
                skipTime = 1,
                HideEnemy = true,
            }
        );
        root.Child("Music").Add(QuietMusic()).PlaysOnEnable = true;
        var subtitle = FilmFrames.Letterbox(root);
        var sets = new (SceneObject Set, Camera Camera)[shots.Length];
        foreach (var (i, shot) in shots.Index())
        {
            sets[i] = shot.Build(() => subtitle.Text = level.Text(shot.Caption), () => CutTo(i + 1));
            root.Attach(sets[i].Set);
        }

        sets[0].Set.On = true;
        player.cutSceneData.camPos = [.. sets.Select(set => set.Camera.Object)];
        player.cutSceneData.audios = [.. shots.Select(shot => shot.Sound)];
        return root;

        void CutTo(int next)
        {
            if (next == sets.Length)
            {
                player.EndSystem();
                return;
            }

            sets[next].Set.On = true;
            player.CamSwitch(next);
            sets[next - 1].Set.On = false;
        }
    }

    private static SceneObject BuildComic(Shot[] panels, LevelScript level)
    {
        var settings = DataBaseManager.Instance.SettingData;
        var root = new SceneObject("Comic");
        var music = root.Add(QuietMusic());
        var comic = root.Add(new ScrComicManager { ChangingTimeState = true, mainAS = music });
        var showCaption = FilmFrames.ComicPage(root, panels.Length, comic.CallNextAnimationData);
        comic.animationData = [.. panels.Select(Panel)];
        return root;

        ScrComicManager.AnimationData Panel(Shot panel, int index)
        {
            var (set, camera) = panel.Build(
                () => showCaption(index, level.Text(panel.Caption)),
                comic.CallNextAnimationData
            );
            var sound = set.Add(
                new SoundSource { Clip = panel.Sound ?? SoundBank.Clip(Sfx.Swish), Volume = settings.sfxState }
            );
            return new()
            {
                root = root.Attach(set),
                cam = camera,
                AS = [sound],
            };
        }
    }

    // The game's own sounds are muted while a film plays, so it brings its own.
    private static SoundSource QuietMusic() =>
        new()
        {
            Clip = SoundBank.Clip(Tune.Mission),
            Loops = true,
            Volume = 0.4f * DataBaseManager.Instance.SettingData.musicState,
        };

    /// <summary>Keeps the markings and the real bike out of a film, whose shots bring an officer of their own.</summary>
    private sealed class ClearSet : Component
    {
        private readonly SceneObject? markings = MissionController.Active?.Object.Find(MissionScript.Markings);

        // With game time stopped, a floating "+ 12" would hang over the whole film.
        protected override void OnStart() => Scenes.FindAll<TextEffectController>().ForEach(text => text.Kill());

        // Every frame, because the film before this one in a chain shows them again as it goes.
        protected override void OnAfterFrame() => Show(false);

        protected override void OnDisable() => Show(true);

        private void Show(bool shown)
        {
            markings?.On = shown;
            PlayerManager.Instance?.visualVehicle.MotorSetting.rootTr?.On = shown;
        }
    }
}
