namespace Tendril.Engine.Rendering;

/// <summary>An orthographic camera that looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that films for the display, if there is one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Live<Camera>())
            {
                if (camera.Target is null) return camera;
            }

            return null;
        }
    }

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 6.5f;

    public float Near { get; set; } = -20;
    public float Far { get; set; } = 200;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The texture it films into instead of the display.</summary>
    public OffscreenTarget? Target { get; set; }

    public Vector2 PixelSize => Target is null ? World.Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and half the height of what it sees.</summary>
    public Vector2 HalfExtent => new(Size * Aspect, Size);

    /// <summary>Takes the world to the camera's own space, whatever its node's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>What it sees, in its own space.</summary>
    internal Bounds Frustum => new((-HalfExtent).WithZ(Near), HalfExtent.WithZ(Far));

    /// <summary>Whether any of the bounds lies in the view frustum.</summary>
    public bool Sees(Bounds bounds) => Frustum.Intersects(bounds.Transformed(View));

    /// <summary>The pixel that shows a point, counted from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point) =>
        (Vector3.Transform(point, View).XY() / HalfExtent + Vector2.One) / 2 * PixelSize;

    /// <summary>The point that a pixel shows in the plane z = 0, where the game is played.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var offset = (pixel / PixelSize * 2 - Vector2.One) * HalfExtent;
        var origin = Node.Position + Node.Right * offset.X + Node.Up * offset.Y;
        return origin - Node.Forward * (origin.Z / Node.Forward.Z);
    }
}
