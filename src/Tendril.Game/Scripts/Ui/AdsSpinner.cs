/*
 * Moves a pointer between limit points frame by frame and keeps track of which segment of the bar
 * it is over. The segment's index picks the reward, and the label pops whenever that index
 * changes. Restart sets the target and the speed and has to run before the first frame moves
 * anything; OnStart sees to that. Once disabled, the pointer and the index stand still, so
 * GetCoinReward goes on giving the reward it stopped at.
 */
namespace Ui;

/// <summary>A pointer that sweeps over a bar of rewards until the player stops it.</summary>
public sealed class AdsSpinner : Component
{
    private const float ArrivalDistanceSquared = 1e-10f;
    private const float PopScale = 1.25f;
    private const float PopTime = 0.05f;
    private const float SettleTime = 0.1f;

    private static readonly int[] Rewards = [200, 300, 400, 500, 400, 300, 200];

    public required UiRect pointer;
    public required UiRect[] checkPoints;
    public required UiRect[] limitPoints;
    public required Label textCoin;
    public required Button earnRewardButton;
    public float moveTime = 5;
    public bool disable;

    private int _nextPosIndex;
    private UiRect _nextPos = null!;
    private int _checkPointIndex;
    private float _speed;

    /// <summary>
    /// An index outside the table gives 0 instead of throwing.
    /// </summary>
    public static int GetCoinDisplayByIndex(int index) => Rewards.ElementAtOrDefault(index);

    public int GetCoinReward() => GetCoinDisplayByIndex(_checkPointIndex);

    public void Restart()
    {
        _nextPos = limitPoints[0];
        // The speed comes from the first two limit points, so one sweep between them takes
        // moveTime: 600 units in 5 seconds is 120 a second.
        _speed = Vector3.Distance(limitPoints[1].Node.LocalPosition, limitPoints[0].Node.LocalPosition) / moveTime;
        disable = false;
        earnRewardButton.Interactable = true;
    }

    public void SetDisable()
    {
        disable = true;
        textCoin.Node.LocalScale = Vector3.One;
    }

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (disable) return;
        MovePointer();
        TrackSegment();
    }

    private void MovePointer()
    {
        var way = _nextPos.Node.LocalPosition - pointer.Node.LocalPosition;
        var step = _speed * Clock.Delta;
        // The pointer first lands exactly on its target, and only the next frame finds it there
        // and picks the next one. The index wraps, so two limit points give 0, 1, 0 and a sweep
        // back and forth.
        if (way.LengthSquared() < ArrivalDistanceSquared)
        {
            _nextPosIndex = (_nextPosIndex + 1) % limitPoints.Length;
            _nextPos = limitPoints[_nextPosIndex];
        }
        else if (way.Length() <= step) pointer.Node.LocalPosition = _nextPos.Node.LocalPosition;
        else pointer.Node.LocalPosition += way.Normalized() * step;
    }

    private void TrackSegment()
    {
        var x = pointer.Node.Position.X;
        for (var i = 0; i < checkPoints.Length - 1; i++)
        {
            // Segment i lies between check points i and i + 1, which must therefore run from left
            // to right; seven rewards need eight points. Both ends count, so on a shared border
            // the later segment wins.
            var isOver = x >= checkPoints[i].Node.Position.X && x <= checkPoints[i + 1].Node.Position.X;
            if (!isOver || i == _checkPointIndex) continue;
            _checkPointIndex = i;
            PopLabel();
        }
    }

    private void PopLabel()
    {
        textCoin.Node.LocalScale = Vector3.One;
        textCoin.Node.ScaleTo(new Vector3(PopScale), PopTime).OnComplete(() =>
        {
            // The text changes at the top of the pop, and reads the index as it is by then.
            textCoin.Text = $"{GetCoinReward()}";
            textCoin.Node.ScaleTo(Vector3.One, SettleTime);
        });
    }
}
