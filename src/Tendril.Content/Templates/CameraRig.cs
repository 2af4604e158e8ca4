using Managers;
using Tendril.Content.Screens;
using Utils;

namespace Tendril.Content.Templates;

/// <summary>The real camera of the main scene, its four virtual cameras and their manager.</summary>
public static class CameraRig
{
    private const float Distance = 10;

    public static Node Build()
    {
        var rig = new Node("CameraRig");
        var lens = rig.AddChild("Camera", new Vector3(0, 0, -Distance));
        lens.Add(new Camera());

        // The screen's top is the HUD's, so the main view looks a little above the hero.
        var main = Add(rig, "Main", new VirtualCamera { Size = 6.5f, Offset = new Vector2(0, 1.2f), Damping = 0.8f });
        var lastKill = Add(rig, "LastKill", Near(size: 5.4f));
        var skill = Add(rig, "Skill", Near(size: 4.2f));
        var ally = Add(rig, "Ally", Near(size: 5.6f));
        main.Node.Active = true;
        main.Node.Add(new CameraNoise());
        lastKill.Node.Add(new CameraNoise());

        // A stage often ends in a corner, where a free close-up would show mostly wall and lose the fallen enemy.
        var confiner = main.Node.Add(new CameraConfiner());
        lastKill.SharedConfiner = confiner;

        rig.Add(new AspectRatio());
        var cameras = rig.Add(new CameraManager
        {
            cameraBrain = lens.Add(new CameraDirector()),
            mainCamera = main,
            lastKillCamera = lastKill,
            skillCamera = skill,
            allyCamera = ally,
            mainCamConfiner = confiner,
            allyCamConfiner = ally.Node.Add(new CameraConfiner()),
        });
        rig.Add(new HudClearance { cameras = cameras, hudCover = InGameScreen.Cover });
        return rig;
    }

    private static VirtualCamera Near(float size) =>
        new() { Size = size, Offset = new Vector2(0, 0.6f), Damping = 0.4f };

    private static VirtualCamera Add(Node rig, string name, VirtualCamera camera) =>
        rig.AddChild(new Node(name) { Active = false }).Add(camera);
}
