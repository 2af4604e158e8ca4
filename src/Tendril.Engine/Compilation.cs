using System.Runtime.CompilerServices;

namespace Tendril.Engine;

/// <summary>Hints to the just-in-time compiler.</summary>
public static class Compilation
{
    /// <summary>
    /// For the inner loops of recipes. The runtime optimises nothing until start-up is over, which is when they run.
    /// </summary>
    public const MethodImplOptions AtOnce = MethodImplOptions.AggressiveOptimization;
}
