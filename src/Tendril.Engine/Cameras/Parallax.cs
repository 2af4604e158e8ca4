namespace Tendril.Engine.Cameras;

/// <summary>
/// Makes its node seem far away: it slides by more slowly than the stage, and zooming leaves it as it is.
/// </summary>
public sealed class Parallax : Component
{
    /// <summary>The share of the camera's travel by which it slides; 0 is as far as the sky.</summary>
    public required float Rate { get; init; }

    /// <summary>The framing in which the node's origin is in the middle of the view, at its own scale.</summary>
    public required Framing Home { get; init; }

    internal void Follow(Camera camera)
    {
        var (center, scale) = (camera.Node.Position.XY(), camera.Size / Home.Size);
        Node.Position = (center - (center - Home.Center) * (Rate * scale)).WithZ(Node.Position.Z);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnCreate() => World.Shared<CameraSystem>();
}
