using System.Numerics;
using WhiskerBistro.Engine.Raylib.Windowing;
using WhiskerBistro.Game.Config;
using WhiskerBistro.Game.Guide;
using WhiskerBistro.Game.Guide.Steps;
using WhiskerBistro.Game.Tests.Scenarios;
using WhiskerBistro.Game.Ui;

namespace WhiskerBistro.Screenshots;

/// <summary>A new player walks the tutorial in the real window; every step is photographed once it has settled.</summary>
internal static class TutorialShots
{
    /// <summary>Frames to let a step settle before its photograph: the dialogue's slide-in, the mask's shrink and the claw.</summary>
    private const int SettleFrames = 48;

    public static bool Take(RaylibHost host, string folder, string[] args)
    {
        var language = args.FirstOrDefault(a => a.StartsWith("--lang=", StringComparison.Ordinal))?["--lang=".Length..] ?? "en";
        var camera = new ShotSession(host, folder);
        camera.Frames(250);
        LanguageChoice.Choose(language switch
        {
            "cnj" => LANGUAGETYPE.CNJ,
            "cnf" => LANGUAGETYPE.CNF,
            _ => LANGUAGETYPE.EN,
        });
        ScreenServices.ChangeScene(UI_StartInterface.MainSceneName, null);

        var walker = new TutorialWalker(() => camera.Frames(1), point => Tap(host, camera, point))
        {
            OnStep = (id, task) =>
            {
                camera.Frames(SettleFrames);
                camera.Save($"step-{id}-{language}.png");
                if (task is GuideDialogue { Page: var page })
                    Console.WriteLine($"{id}: {page}");
            },
        };
        // "--until=ID" stops before a step the game cannot answer yet, and photographs it as it stands.
        var until = args.FirstOrDefault(a => a.StartsWith("--until=", StringComparison.Ordinal)) is { } u && int.TryParse(u["--until=".Length..], out var id) ? id : (int?)null;
        var finished = walker.Walk(until, out var stuck);
        if (until is not null && GuideManager.Instance.CurGuideId == until)
        {
            camera.Frames(SettleFrames);
            camera.Save($"step-{until}-{language}.png");
            Console.WriteLine("steps: " + string.Join(" ", walker.Visited) + $" (stopped before {until})");
            return true;
        }

        Console.WriteLine("steps: " + string.Join(" ", walker.Visited));
        if (!finished)
        {
            Console.WriteLine("stopped: " + stuck);
            camera.Save($"stopped-{GuideManager.Instance.CurGuideId}-{language}.png");
            return false;
        }

        camera.Frames(90);
        camera.Save($"after-{language}.png");
        return true;
    }

    private static void Tap(RaylibHost host, ShotSession camera, Vector2 point)
    {
        host.ScriptedPointer = (point, true);
        camera.Frames(1);
        host.ScriptedPointer = (point, false);
        camera.Frames(1);
    }
}
