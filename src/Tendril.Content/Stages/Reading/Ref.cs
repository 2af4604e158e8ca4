namespace Tendril.Content.Stages;

/// <summary>A field that names another entry by its id, whose object must carry a <typeparamref name="T"/>.</summary>
public sealed record Ref<T>(string Id, Origin Origin) where T : class;
