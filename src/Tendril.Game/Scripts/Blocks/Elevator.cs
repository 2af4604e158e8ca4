/*
 * Dresses the travel of a MovableBlock as a lift by hooking its callbacks: a departure starts a
 * trip, each step redraws the chains, and an arrival ends the trip. Direction is counted from
 * departures, not measured, so the waypoints must take the cab up and down by turns.
 */
using Managers;

namespace Blocks;

/// <summary>A lift: a cab on a <see cref="MovableBlock"/>, with its chains, wheels, arrows and sounds.</summary>
public sealed class Elevator : AudioLoopBlock
{
    /// <summary>The cab. Its first trip must go up.</summary>
    public required MovableBlock movableBlock;

    public ElevatorChain[] elevatorChains = [];
    public RotatableBlock[] rotatableBlocks = [];
    public Node[] movingEffectPoints = [];
    public Renderer[] upImages = [];
    public Renderer[] downImages = [];
    public Sound[] dingSfx = [];
    public Sound[] startSfx = [];
    public Sound[] stopSfx = [];

    public Action? OnMoving;

    private int _counter;
    private bool _moving;

    public bool isMoving => _moving;
    public float speed => movableBlock.speed;
    /// <summary>
    /// Keeps the last trip's direction while the cab waits, and points down before the first trip.
    /// </summary>
    public Vector3 moveDirection => IsUpTrip ? Vector3.UnitY : -Vector3.UnitY;

    protected override bool IsSounding => _moving;

    private bool IsUpTrip => _counter % 2 == 1;

    /// <summary>Makes a node ride with the cab.</summary>
    public void AddChild(Node child) => child.MoveUnder(movableBlock.Node);

    protected override void OnCreate()
    {
        base.OnCreate();
        movableBlock.onStartMove = StartTrip;
        movableBlock.onMoving = DrawChains;
        movableBlock.onStartDelay = Arrive;
    }

    protected override void OnStart()
    {
        // Each chain fetches its renderer in OnCreate, so the first drawing waits until here.
        DrawChains();
        SetMoving(false);
    }

    protected override void OnFrame()
    {
        if (_moving) OnMoving?.Invoke();
    }

    private void StartTrip()
    {
        // Counted before SetMoving, whose arrows depend on it: trip 1 is odd and goes up, trip 2
        // goes down. The wheels flip on each trip, the first included, so their authored speed is
        // that of a down trip.
        _counter++;
        foreach (var wheel in rotatableBlocks) wheel.speed = -wheel.speed;
        SetMoving(true);
        Jolt(startSfx);
    }

    private void Arrive()
    {
        // With startAt at 0 the block also reports its stop at the first waypoint, before any
        // trip, which must not ring.
        if (_counter == 0) return;
        SetMoving(false);
        Jolt(stopSfx);
        SoundManager.Instance.PlaySfx(dingSfx);
    }

    private void SetMoving(bool moving)
    {
        _moving = moving;
        foreach (var wheel in rotatableBlocks) wheel.Enabled = moving;
        foreach (var image in upImages) image.Enabled = moving && IsUpTrip;
        foreach (var image in downImages) image.Enabled = moving && !IsUpTrip;
        PlaySfx();
    }

    private void Jolt(Sound[] sfx)
    {
        SoundManager.Instance.PlaySfx(sfx);
        foreach (var point in movingEffectPoints)
            VfxManager.Instance.GetEffect(point.Position, EffectType.TentacleSmallCollision);
    }

    private void DrawChains()
    {
        foreach (var chain in elevatorChains) chain.Draw();
    }
}
