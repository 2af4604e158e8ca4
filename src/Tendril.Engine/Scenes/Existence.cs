using System.Diagnostics.CodeAnalysis;

namespace Tendril.Engine.Scenes;

/// <summary>Tests a reference that may have outlived its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? IfExists<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
