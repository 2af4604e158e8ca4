namespace Tendril.Content.Animations;

/// <summary>The skeletons of the hero and its forms.</summary>
public static class Skeletons
{
    /// <summary>A unit tall, with a big head, long arms, a jaw, a crest, two swept-back fins and a tail.</summary>
    public static Skeleton Hero { get; } = Humanoid
        .Create(new Proportions
        {
            Leg = 0.33f,
            Torso = 0.29f,
            Neck = 0.03f,
            Head = 0.29f,
            Arm = 0.33f,
            Hand = 0.1f,
            Foot = 0.1f,
            Shoulders = 0.29f,
        })
        .With("Jaw_M", "Head_M", new(0, 0.77f, 0.02f))
        .WithChain("Crest", "Head_M", new(0, 0.95f, -0.03f), new(0, 1.01f, -0.15f), new(0, 1.02f, -0.29f))
        .WithPair("Fin1", "Head_M", new(0.1f, 0.87f, -0.05f))
        .WithPair("Fin2", "Fin1", new(0.16f, 0.9f, -0.16f))
        .WithPair("Fin3", "Fin2", new(0.2f, 0.91f, -0.28f))
        .WithChain(
            "Tail",
            "Root_M",
            new(0, 0.39f, -0.07f),
            new(0, 0.35f, -0.18f),
            new(0, 0.33f, -0.29f),
            new(0, 0.34f, -0.4f),
            new(0, 0.38f, -0.5f));

    /// <summary>One bone, for props that move as a whole.</summary>
    public static Skeleton Trinket { get; } = new("Root_M", Vector3.Zero);

    /// <summary>A head on the origin that bites toward +z, with its body trailing straight behind.</summary>
    public static Skeleton Snake { get; } = new Skeleton("Root_M", Vector3.Zero)
        .With("Head_M", "Root_M", new(0, 0.02f, 0.02f))
        .With("HeadEnd_M", "Head_M", new(0, 0.06f, 0.45f))
        .With("Jaw_M", "Root_M", new(0, -0.06f, 0.02f))
        .With("JawEnd_M", "Jaw_M", new(0, -0.09f, 0.4f))
        .WithChain(
            "Tail", "Root_M", [.. Enumerable.Range(0, 7).Select(link => new Vector3(0, 0, -0.15f - 0.22f * link))]);
}
