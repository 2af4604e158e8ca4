using Utils;

namespace Blocks;

// The hidden hero flies straight to the exit; a check point keeps pace with it along the pipe and shakes that.
public sealed partial class Sewer
{
    private const float ProbeDistance = 2;

    private static readonly (float Speed, float Amount) Bounce = (100, 0.04f);
    private static readonly (float Speed, float Amount) Rattle = (80, 0.02f);

    /// <summary>Shares the move points' parent. It is shown only while it runs, so it can carry a bulge.</summary>
    public required Node checkPoint;

    private List<SewerPipeline> _sewerPipelines = [];
    private bool _moveCheckPoint;
    private bool _reverse;
    private int _nextPosIndex;

    public void SetReverse(bool reverse) => _reverse = reverse;

    public void SetMoveCheckPoint()
    {
        checkPoint.Active = _moveCheckPoint = true;
        _nextPosIndex = _reverse ? movePoints.Length - 1 : 0;
        checkPoint.Position = movePoints[_nextPosIndex].Position;
    }

    public void CheckAndShakePipeline()
    {
        var hit = Util.GetRaycastHit(checkPoint.Position - Vector3.UnitZ * ProbeDistance, Vector3.UnitZ, Layers.Sewer);
        if (hit?.Collider.Node.Find<SewerPipeline>() is not { } current) return;
        foreach (var pipeline in _sewerPipelines)
        {
            if (pipeline != current) pipeline.Disable();
        }

        var (speed, amount) = current.shakeAxis == SewerPipeline.ShakeAxis.Y ? Bounce : Rattle;
        current.Shake(speed, amount);
        current.OnUpdate();
    }

    protected override void OnFrame()
    {
        if (!_moveCheckPoint) return;
        if (!checkPoint.StepTowards(movePoints[_nextPosIndex], GetSpeed() * Clock.Delta))
        {
            _nextPosIndex += _reverse ? -1 : 1;
            _moveCheckPoint = _nextPosIndex >= 0 && _nextPosIndex < movePoints.Length;
        }

        CheckAndShakePipeline();
    }

    private void StopCheckPoint()
    {
        checkPoint.Active = _moveCheckPoint = false;
        foreach (var pipeline in _sewerPipelines) pipeline.Disable();
    }
}
