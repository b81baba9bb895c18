using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>The steps by which missions and triggers hand the screen to a cutscene or a comic and take it back.</summary>
public static class CinematicManager
{
    public enum CinematicTypeEnum
    {
        /// <summary>Filmed with the player's camera.</summary>
        CutScene,

        /// <summary>Brings cameras of its own.</summary>
        ComicMotion,
    }

    /// <summary>Brings a cinematic into the scene at its own place, or else at <paramref name="tr"/>.</summary>
    public static void CinematicInit(CinematicStruct cinematic, Action action, SceneObject? tr)
    {
        if (cinematic.type == CinematicTypeEnum.CutScene)
            CameraRig.CamOn();
        else
            CameraRig.CamOff();

        var copy = cinematic.cinematicTemplateData = cinematic.cinematicTemplate.Build();
        if ((cinematic.playPos ??= tr) is { } stage)
            copy.PlaceAt(stage);

        var player = copy.Require<ScrCameraCallActiveController>();
        player.PreInitSystem(action);
        if (player is ScrCinematicController cutscene)
        {
            cutscene.PlayerAfterPos = cinematic.ChangePosEnd.player ?? cutscene.PlayerAfterPos;
            cutscene.EnemyAfterPos = cinematic.ChangePosEnd.enemy ?? cutscene.EnemyAfterPos;
        }

        copy.On = true;
        copy.Wake();
    }

    public static void CinematicStart()
    {
        TimeManager.PauseGame();
        UIHUDController.Instance?.ChangeState(false);
        Officer.OffPlayerData();
    }

    public static void CinematicClose(CinematicStruct cinematic)
    {
        cinematic.cinematicTemplateData?.Get<ScrCinematicController>()?.Interrupt();
        if (cinematic.ChangePosEnd.player is { } bikePlace)
            PlayerManager.Instance?.visualVehicle.SetPoint(bikePlace.Position, bikePlace.Angles);
        if (cinematic.ChangePosEnd.enemy is { } riderPlace)
            Fugitive?.SetPoint(riderPlace.Position, riderPlace.Angles);
        cinematic.eventEnd.Invoke();

        // A comic only switches itself off, and would otherwise pile up with every play.
        cinematic.cinematicTemplateData?.Destroy();
    }

    public static void CinematicEnd()
    {
        TimeManager.ResumeGame();
        PlayerCameraController.Instance?.CamOn();
        UIHUDController.Instance?.ChangeState(true);
        Officer.OnPlayerData();
    }

    /// <summary>Stops play and starts the first cinematic of a chain. False when the chain is empty.</summary>
    internal static bool Begin(CinematicStruct[] chain, out int index, Action onEachEnd, SceneObject? stage)
    {
        index = 0;
        if (chain.Length == 0)
            return false;

        CinematicInit(chain[0], onEachEnd, stage);
        CinematicStart();
        return true;
    }

    /// <summary>
    /// Closes the current cinematic and starts the next. After the last it resumes play and returns false.
    /// <paramref name="afterClose"/> runs between the two, after the closed one's end events.
    /// </summary>
    internal static bool Advance(
        CinematicStruct[] chain,
        ref int index,
        Action onEachEnd,
        SceneObject? stage,
        Action? afterClose = null
    )
    {
        if (index < chain.Length)
            CinematicClose(chain[index]);
        afterClose?.Invoke();

        bool goesOn = ++index < chain.Length;
        if (goesOn)
            CinematicInit(chain[index], onEachEnd, stage);
        else
            CinematicEnd();
        return goesOn;
    }

    public sealed class CinematicStruct
    {
        public string name = "";
        public CinematicTypeEnum type;
        public required Template cinematicTemplate;

        /// <summary>The copy in the scene.</summary>
        public SceneObject? cinematicTemplateData;
        public SceneObject? playPos;
        public ChangePosStruct ChangePosEnd;
        public EventList eventEnd = [];

        /// <summary>Where the bike and the fugitive stand afterwards.</summary>
        public struct ChangePosStruct
        {
            public SceneObject? player;
            public SceneObject? enemy;
        }
    }
}
