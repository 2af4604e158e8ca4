/*
 * Counts kills that come within three seconds of each other and answers each with a sound and,
 * from the second on, a banner. OnEnemyDead updates the count and restarts the Display routine,
 * which waits briefly, pops the banner, holds it and fades it. OnFrame runs the timer between
 * kills. Reset hides the banner and forgets the streak and the first blood.
 */
using Managers;

namespace Ui;

/// <summary>The banner and voice line for kills that follow each other quickly.</summary>
public sealed class Combo : Component
{
    private const float MinComboTime = 3;
    private const int LongestNamedStreak = 5;
    private const float Delay = 0.1f;
    private const float PopTime = 0.25f;
    private const float HoldTime = 1;
    private const float Volume = 0.75f;

    public required Picture[] comboSprites;
    public required Picture legendarySprite;
    public Sound[] firstBloodSfx = [];
    public Sound[] doubleKillSfx = [];
    public Sound[] tripleKillSfx = [];
    public Sound[] quadraKillSfx = [];
    public Sound[] pentaKillSfx = [];
    public Sound[] legendaryKillSfx = [];

    private Image _image = null!;
    private float _timer;
    private bool _hasFirstBlood;
    private bool _startCount;
    private int _comboCount;
    private Routine? _display;

    public void Reset()
    {
        Vanish();
        (_timer, _hasFirstBlood, _startCount, _comboCount) = (0, false, false, 0);
    }

    public void OnEnemyDead()
    {
        // The timer stands at 0 until the first kill after a reset, so that kill is in time
        // however late it comes.
        _startCount = true;
        _comboCount++;
        if (_timer > MinComboTime)
        {
            // A kill after more than three seconds ends the streak and starts no display.
            _comboCount = 0;
        }
        else
        {
            // Only one display runs at a time. As each waits 0.1 seconds first, kills closer
            // together than that show just the last streak.
            _display?.Stop();
            _display = StartRoutine(Display(_comboCount));
        }

        _timer = 0;
    }

    public Sound[] GetSfx(int comboCount) => comboCount switch
    {
        1 => firstBloodSfx,
        2 => doubleKillSfx,
        3 => tripleKillSfx,
        4 => quadraKillSfx,
        5 => pentaKillSfx,
        _ => legendaryKillSfx,
    };

    protected override void OnCreate() => _image = Node.Get<Image>();

    protected override void OnStart() => Reset();

    // Switching the screen off ends the display, which would leave its banner standing after a revive.
    protected override void OnDisable() => Vanish();

    protected override void OnFrame()
    {
        if (_startCount) _timer += Clock.Delta;
    }

    private IEnumerator<Wait> Display(int streak)
    {
        yield return Wait.Seconds(Delay);
        // First blood sounds once until the next Reset; later streaks of one stay silent. Any
        // longer streak also uses it up.
        if (streak == 1 && _hasFirstBlood) yield break;
        _hasFirstBlood = true;
        if (streak > 1)
        {
            // A streak of 2 takes picture 0 and one of 5 takes picture 3, so four pictures are
            // needed; from 6 on it is the legendary one.
            _image.Picture = streak > LongestNamedStreak ? legendarySprite : comboSprites[streak - 2];
            // Stops the fade of the banner before and returns it to nothing, so that the pop
            // starts from zero size.
            Vanish();
            _image.FadeTo(1, PopTime).InRealTime();
            Node.ScaleTo(Vector3.One, PopTime).Eased(Ease.OutBack).InRealTime();
        }

        SoundManager.Instance.PlaySfx(GetSfx(streak), Volume);
        yield return Wait.RealSeconds(HoldTime);
        _image.FadeTo(0, PopTime).InRealTime();
        Node.ScaleTo(Vector3.Zero, PopTime).InRealTime();
    }

    private void Vanish()
    {
        Node.KillTweens();
        (_image.Alpha, Node.LocalScale) = (0, Vector3.Zero);
    }
}
