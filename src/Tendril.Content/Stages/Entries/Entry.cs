namespace Tendril.Content.Stages;

/// <summary>
/// One item of a stage file. A class <c>FooEntry</c> is the kind <c>Foo</c>, and its settable properties are its keys.
/// </summary>
public abstract class Entry
{
    public Origin Origin { get; internal set; }
}
