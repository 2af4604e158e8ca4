namespace Tendril.Engine.Ui;

/// <summary>A component that is told of drags which began on its rectangle or on one below it.</summary>
public interface IDragListener
{
    /// <summary>Called in every frame of the drag, with the finger's movement in display pixels.</summary>
    void OnDrag(Vector2 movement);
}
