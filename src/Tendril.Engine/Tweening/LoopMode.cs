namespace Tendril.Engine.Tweening;

/// <summary>How a looping tween goes from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Every pass runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
