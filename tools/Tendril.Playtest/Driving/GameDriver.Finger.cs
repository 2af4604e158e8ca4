using Managers;

namespace Tendril.Playtest.Driving;

// All that the driver does to the game, it does as a player would: by pressing, dragging and releasing.
public sealed partial class GameDriver
{
    private const float DragLength = 120;

    private Vector2 _finger;
    private Vector2 _aimAnchor;

    public Vector3 Chest => Hero.GetChestTransform().Position;

    /// <summary>Posts one pointer event and steps the frame that sees it.</summary>
    public void Touch(PointerAction action, Vector2 pixel)
    {
        Game.Post(new PointerEvent(action, _finger = pixel));
        Step();
    }

    public void Tap(Vector2 pixel)
    {
        Touch(PointerAction.Press, pixel);
        Release();
    }

    /// <summary>Waits until a button of that name can be pressed, and taps it.</summary>
    public void Tap(string button)
    {
        StepUntil(() => FindButton(button) is not null, what: $"the button \"{button}\"");
        Tap(FindButton(button)!.Value);
    }

    /// <summary>A pixel at which a tap would now press the button of that name, if there is one.</summary>
    public Vector2? FindButton(string name) =>
        PressableButtons(name).Select(button => (Vector2?)button.Pixel).FirstOrDefault();

    /// <summary>The buttons that a tap on their middle would now press: all, or those of one name.</summary>
    public IEnumerable<(string Name, Vector2 Pixel)> PressableButtons(string? name = null) =>
        from button in Game.Shown.Live<Button>().ToList()
        where button.Interactable && (name is null || button.Node.Name == name)
        let centre = button.Node.Get<UiRect>().Centre
        where Frontmost(centre)?.FindAbove<Button>() == button
        select (button.Node.Name, centre);

    /// <summary>Presses play on the home screen and waits until that is out of the way.</summary>
    public void Play()
    {
        Tap("Play");
        StepUntil(() => GameManager.Instance.startLevel && !IsShowing(PanelName.Home));
    }

    /// <summary>Sits through the ad that is showing and closes it.</summary>
    public void WatchAd()
    {
        if (Game.Shown == World) throw Failure("No ad is showing.");
        Tap("Close");
    }

    /// <summary>Aims along a direction in the stage and lets go.</summary>
    public void Aim(Vector2 direction)
    {
        Hold(direction);
        Release();
    }

    /// <summary>Aims from the hero's chest at a point of the stage and lets go.</summary>
    public void AimAt(Vector3 point)
    {
        PressToAim();
        Steer((point - Chest).XY());
        Release();
    }

    /// <summary>Presses and drags so that the pointer shows the direction, and keeps the finger down.</summary>
    public void Hold(Vector2 direction)
    {
        PressToAim();
        Steer(direction);
    }

    /// <summary>Drags the held finger until the pointer, which lags a frame, shows the direction.</summary>
    public void Steer(Vector2 direction)
    {
        Touch(PointerAction.Move, _aimAnchor + direction.Normalized() * DragLength);
        Step();
    }

    public void Release() => Touch(PointerAction.Release, _finger);

    // The middle of the display is clear of buttons during play, and leaves room to drag every way.
    private void PressToAim()
    {
        var press = Game.Display.Size / 2;
        var fromChest = (Camera.Main!.ScreenToWorld(press) - Chest).XY().Normalized();
        _aimAnchor = press - fromChest * AimController.AnchorOffset;
        Touch(PointerAction.Press, press);
    }

    private Node? Frontmost(Vector2 pixel) => Game.Shown.Live<UiRoot>().ToList()
        .OrderBy(root => root.Order)
        .Select(root => root.HitsAt(pixel).FirstOrDefault())
        .LastOrDefault(hit => hit is not null);
}
