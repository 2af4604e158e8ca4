using System.Reflection;

namespace Tendril.Content.Sounds;

/// <summary>Every sound that a public static property in this namespace holds, for making them ahead of time.</summary>
public static class SoundCatalogue
{
    private static readonly Lazy<Sound[]> Found = new(() =>
    [
        .. typeof(SoundCatalogue).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(SoundCatalogue).Namespace && type != typeof(SoundCatalogue))
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value is Sound sound ? [sound] : value as IEnumerable<Sound> ?? [])
            .Distinct(),
    ]);

    public static IReadOnlyList<Sound> All => Found.Value;
}
