/*
 * Compares the names that the compiled rules use with the content that has to answer them:
 * animation states, clip events, sound keys and effect keys. Actors pairs each rules component
 * with its animator and the states that AskedStates reads from its type, and the queries over it
 * yield one sentence per fault. AssertNone runs a query and fails with all its sentences at once.
 * PlayedKeys supplies the sound keys in use, and further tests check these two readers themselves,
 * partly on KeyFixture. The game must be started before a query runs, as the templates, scenes and
 * managers are reached through it.
 */
using Characters;
using Characters.Enemies;
using Characters.Enemies.EnemyProperties;
using Managers;
using Tendril.Content.Stages;
using Tendril.Playtest.Driving;

namespace Tendril.Tests.Content;

/// <summary>Whatever the rules ask for by name is there, for every character of every stage.</summary>
public sealed class ContentLintTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a game of its own, which
    /// Dispose ends.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_state_that_the_rules_ask_for_has_a_clip() => AssertNone(
        from actor in Actors()
        from state in actor.States
        where actor.Animator.FindClip(state) is null
        select $"{actor.Name} has no state \"{state}\"");

    /// <summary>
    /// Only clips whose state is asked for are held to this; an unheard event in another clip is
    /// let pass.
    /// </summary>
    [Fact]
    public void Every_event_of_those_clips_has_a_receiver() => AssertNone(
        from actor in Actors()
        from clip in actor.Animator.Clips.All
        where actor.States.Contains(clip.Name)
        from moment in clip.Events
        where !actor.Animator.Receives(moment.Name)
        select $"{actor.Name} has no receiver for \"{moment.Name}\" of \"{clip.Name}\"");

    /// <summary>
    /// Here all the animator's clips count, whether or not their state is asked for.
    /// </summary>
    [Fact]
    public void Every_event_that_is_listened_for_is_raised_by_a_clip() => AssertNone(
        from actor in Actors()
        from name in actor.Animator.ReceivedEvents
        where !actor.Animator.Clips.All.Any(clip => clip.Events.Any(moment => moment.Name == name))
        select $"No clip of {actor.Name} raises \"{name}\"");

    /// <summary>
    /// An animator that doesn't receive "Impact" is passed over, and a state without a clip is left
    /// to the test of the states.
    /// </summary>
    [Fact]
    public void Every_blow_of_a_kind_that_strikes_on_its_clips_has_its_moment() => AssertNone(
        from actor in Actors()
        where actor.Animator.Receives("Impact")
        from state in actor.States
        where state.StartsWith("Attack", StringComparison.Ordinal) || state is "Shoot" or "Repel"
        let clip = actor.Animator.FindClip(state)
        where clip is not null && !clip.Events.Any(moment => moment.Name == "Impact")
        select $"{actor.Name}'s \"{state}\" never raises \"Impact\"");

    // A key that nothing plays has no use for takes of its own.
    [Fact]
    public void Every_sound_key_that_is_played_has_a_sound_and_no_other_has_any()
    {
        // Each list has its own enumeration of keys, so each is compared by itself.
        var table = SoundManager.Instance.soundData;
        AssertNone(
        [
            .. Unmatched(table.sfxData.Select(row => row.sfx)),
            .. Unmatched(table.heroSfxData.Select(row => row.sfx)),
            .. Unmatched(table.allySfxData.Select(row => row.sfx)),
        ]);
    }

    /// <summary>
    /// The constants come back with repeats, so a number wrongly taken for a key fails the case
    /// even if that key is expected. In Chosen, counting the last argument as well would give 2, 2,
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(KeyFixture.Given), new[] { 1, 2 })]
    [InlineData(nameof(KeyFixture.Chosen), new[] { 2, 3 })]
    [InlineData(nameof(KeyFixture.Returned), new[] { 3 })]
    [InlineData(nameof(KeyFixture.Kept), new[] { 2 })]
    [InlineData(nameof(KeyFixture.Compared), new int[0])]
    public void The_keys_that_are_played_are_read_from_calls_choices_returns_and_fields(string method, int[] keys) =>
        Assert.Equal(keys, PlayedKeys.ConstantsGivenAs(typeof(KeyFixture.Key), typeof(KeyFixture).GetMethod(method)!)
            .Order());

    [Fact]
    public void A_key_that_only_the_sound_table_names_is_not_played() =>
        Assert.DoesNotContain(HeroSfx.LandingGravel, PlayedKeys.Of<HeroSfx>());

    [Fact]
    public void Every_effect_key_has_an_effect() => AssertNone(Missing(
        Enum.GetValues<EffectType>().Where(type => VfxManager.Instance.GetEffect(Vector3.Zero, type) is not null)));

    [Fact]
    public void The_states_are_found_in_async_methods_and_lambdas_and_other_texts_are_not()
    {
        // The set given first is the required part; the hero may ask for more states than these.
        Assert.Superset(
            new HashSet<string> { "Wall Fly Up To Wall", "Air D Shoot", "Ground Jump To Ground Far 2" },
            AskedStates.By(typeof(Hero)).ToHashSet());
        Assert.DoesNotContain(Tags.Enemy, AskedStates.By(typeof(Hero)));

        // Both override the hit reaction; only Rora's calls the one it replaces.
        Assert.Contains("Hit Front", AskedStates.By(typeof(Rora)));
        Assert.DoesNotContain("Hit Front", AskedStates.By(typeof(Revuvor)));
    }

    /// <summary>
    /// Works both ways: with A and B played, and B and C in the table, it reports A as lacking a
    /// sound and C as never played.
    /// </summary>
    private static IEnumerable<string> Unmatched<T>(IEnumerable<T> present) where T : struct, Enum
    {
        var (played, sounded) = (PlayedKeys.Of<T>(), present.ToHashSet());
        return played.Except(sounded).Select(key => $"{typeof(T).Name}.{key} is played and has no sound")
            .Concat(sounded.Except(played).Select(key => $"{typeof(T).Name}.{key} has sounds that nothing plays"));
    }

    /// <summary>
    /// A value named None stands for no key, so it may be absent. It is compared by name because T
    /// can be any enumeration.
    /// </summary>
    private static IEnumerable<string> Missing<T>(IEnumerable<T> present) where T : struct, Enum =>
        Enum.GetValues<T>().Except(present)
            .Where(key => $"{key}" != "None")
            .Select(key => $"{typeof(T).Name}.{key} is missing");

    /// <summary>
    /// The queries are lazy and run here, while the game is still up. The same kind of character in
    /// several stages gives the same sentence, which Distinct reduces to one.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }

    /// <summary>Every node of the main scene and of the stages whose rules drive an animator.</summary>
    private IEnumerable<Actor> Actors() =>
        from root in StageLibrary.Ids.Select(id => _game.World.Templates.Build(LevelManager.TemplatePath(id)))
            .Append(_game.World.Scenes.Root)
        from rules in root.FindAllBelow<Component>(includeInactive: true)
        where rules is Character || IsForm(rules.GetType())
        let animator = rules.Node.FindBelow<Animator>(includeInactive: true)
        select new Actor(
            rules.GetType().Name,
            animator ?? throw new InvalidOperationException($"{rules.Node} has no animator."),
            [.. AskedStates.By(rules.GetType()), .. PropertyStates(rules), .. rules is Hero ? SurfaceStates() : []]);

    // A patrol plays its walk on the enemy that it moves.
    private static IEnumerable<string> PropertyStates(Component rules) =>
        rules.Node.Components.OfType<EnemyProperty>().SelectMany(property => AskedStates.By(property.GetType()));

    /// <summary>
    /// VevevForm is generic, so no single type can be tested for; this climbs the base classes
    /// until one is built from it, or until they run out.
    /// </summary>
    private static bool IsForm(Type? type) => type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(VevevForm<>)) || IsForm(type.BaseType));

    // The only names that the rules put together rather than spell out.
    private static IEnumerable<string> SurfaceStates() =>
        Enum.GetNames<PlaceType>().Select(surface => $"{surface} Idle");

    /// <summary>
    /// What matters here is the compiled bodies, which the theory reads without running them, so a
    /// changed literal changes the expected keys. The methods it names must stay public for
    /// GetMethod to find them.
    /// </summary>
    private sealed class KeyFixture
    {
        public enum Key { One = 1, Two, Three }

        public Key kept;

        public static void Given(bool loud)
        {
            // The volume and the 3 are pushed after the key, so the reader counts back two from
            // the last of three parameters and lands on the first, a Key. The 3 itself lands on
            // times, an int, and is dropped although it equals Key.Three.
            Play(Key.One, loud ? 1 : 0.5f, 3);
            Play(Key.Two, Loudness, 1);
        }

        public static void Chosen(bool loud) => Play(loud ? Key.Two : Key.Three, 1, 2);

        public static Key Returned() => Key.Three;

        public void Kept() => kept = Key.Two;

        /// <summary>
        /// A comparison neither stores, passes nor returns the key, so nothing is reported.
        /// </summary>
        public bool Compared() => kept == Key.Three;

        /// <summary>
        /// A property, so that a getter call stands between the key and Play; the reader counts it
        /// as one more pushed value.
        /// </summary>
        private static float Loudness => 1;

        private static void Play(Key key, float volume, int times) => _ = (key, volume, times);
    }

    /// <summary>
    /// Name is the type's name, not the node's. The set merges states asked for by both the rules
    /// and their properties.
    /// </summary>
    private sealed record Actor(string Name, Animator Animator, HashSet<string> States);
}
