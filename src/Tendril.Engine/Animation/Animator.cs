namespace Tendril.Engine.Animation;

/// <summary>Plays clips on a rig in game time. Each state is the clip of its name.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action> _receivers = [];
    private readonly List<(Node Item, Node Hand, Node OtherHand)> _carried = [];
    private readonly BonePose[] _pose;
    private readonly BonePose[] _fadeFrom;
    private float _fadeLength;
    private float _fadeTime;
    private int _nextEvent;
    private int _timesEntered;
    private bool _isPosed;

    public Animator(Rig rig, ClipSet clips)
    {
        if (rig.Skeleton != clips.Skeleton) throw new ArgumentException("The clips are for another skeleton.");
        (Rig, Clips) = (rig, clips);
        Current = clips.All[0];
        _pose = new BonePose[rig.Bones.Count + 1];
        _fadeFrom = new BonePose[_pose.Length];
    }

    public Rig Rig { get; }
    public ClipSet Clips { get; }

    /// <summary>The clip that is playing, or being faded to.</summary>
    public Clip Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public IEnumerable<string> ReceivedEvents => _receivers.Keys;

    public Clip? FindClip(string name) => Clips.Find(name);

    /// <summary>Binds a receiver to the clips' events of that name. An event without one is an error.</summary>
    public Animator On(string eventName, Action receiver)
    {
        _receivers[eventName] = _receivers.GetValueOrDefault(eventName) + receiver;
        return this;
    }

    /// <summary>Hangs a node on a bone, and on its twin during mirrored clips, until it is taken away.</summary>
    public Node Carry(Node item, string bone)
    {
        _carried.Add((item, Rig[bone], Rig.Bones[Rig.Skeleton.TwinOf(Rig.Skeleton.IndexOf(bone))]));
        return Rig[bone].AddChild(item);
    }

    public bool Receives(string eventName) => _receivers.ContainsKey(eventName);

    /// <summary>Plays a state from its start, fading over a fraction of the length of the state being left.</summary>
    public void CrossFade(string state, float fraction = 0)
    {
        if (FindClip(state) is not { } clip)
        {
            Log.Error($"{Node} has no animation state \"{state}\".");
            return;
        }

        _pose.CopyTo(_fadeFrom, 0);
        (_fadeLength, _fadeTime) = (_isPosed ? fraction * Current.Length : 0, 0);
        (Current, Time, _nextEvent) = (clip, 0, 0);
        _timesEntered++;
        World.Find<Playbill>()?.Started(this);
    }

    /// <summary>Poses the rig at a moment of a state at once, passing over the events before it.</summary>
    public void Show(string state, float time)
    {
        CrossFade(state);
        Time = Math.Clamp(time, 0, Current.Length);
        _nextEvent = Current.Events.Count(moment => moment.Time < Time);
        Pose();
    }

    protected override void OnCreate() => World.Shared<AnimationSystem>();

    // A clip plays from the moment the animator is switched on, whether or not it was ever faded to.
    protected override void OnEnable() => World.Find<Playbill>()?.Started(this);

    // Whatever takes the bones over, a ragdoll above all, needs them unsquashed.
    protected override void OnDisable()
    {
        _isPosed = false;
        Rig.Stance.LocalScale = Vector3.One;
        for (var bone = 0; bone < Rig.Bones.Count; bone++) Rig.Bones[bone].LocalScale = Vector3.One;
    }

    internal void Advance()
    {
        var elapsed = Clock.Delta * MathF.Max(Speed, 0);
        var (clip, reached) = (Current, Time + elapsed);
        _fadeTime += elapsed;
        Time = clip.Loops ? reached % clip.Length : MathF.Min(reached, clip.Length);

        // Posed first, so that receivers find hands and muzzles where this frame shows them.
        Pose();
        var passesEnded = clip.Loops ? (int)MathF.Round((reached - Time) / clip.Length) : 0;
        for (; passesEnded > 0; passesEnded--)
        {
            if (!RaiseEventsUpTo(clip.Length)) return;
            _nextEvent = 0;
        }

        RaiseEventsUpTo(Time);
    }

    /// <summary>False when a receiver left the state or stopped the animator, which ends the pass.</summary>
    private bool RaiseEventsUpTo(float time)
    {
        var entry = _timesEntered;
        while (_nextEvent < Current.Events.Count && Current.Events[_nextEvent].Time <= time)
        {
            var name = Current.Events[_nextEvent++].Name;
            if (_receivers.TryGetValue(name, out var receiver)) World.Guard(receiver);
            else Log.Error($"{Node} has no receiver for the event \"{name}\" of \"{Current.Name}\".");
            if (entry != _timesEntered || !IsLive) return false;
        }

        return true;
    }

    private void Pose()
    {
        Current.Sample(Time, Rig.Model.Forward.X, _pose);
        if (_fadeTime < _fadeLength)
        {
            // Most of the way is made early, so the fade out of a long idle doesn't hide a wind-up.
            var weight = Ease.OutCubic(_fadeTime / _fadeLength);
            for (var slot = 0; slot < _pose.Length; slot++)
                _pose[slot] = BonePose.Lerp(_fadeFrom[slot], _pose[slot], weight);
        }

        ChangeHands();
        Rig.Apply(_pose);
        _isPosed = true;
    }

    private void ChangeHands()
    {
        var mirrored = Current.Mirrors && Rig.Model.Forward.X < 0;
        foreach (var (item, hand, otherHand) in _carried)
        {
            var (from, to) = mirrored ? (hand, otherHand) : (otherHand, hand);
            if (from == to || item.Parent != from) continue;
            new BonePose(item.LocalPosition, item.LocalRotation, item.LocalScale).Mirrored().ApplyTo(to.AddChild(item));
        }
    }
}
