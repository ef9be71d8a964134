/*
 * Turns the overlap, contact and hull callbacks of its node into short strings in the order they
 * arrive, which tests compare as a whole. Stays are counted instead of listed.
 */
namespace Pluvo.Engine.Tests;

/// <summary>Writes down the touches of its node.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Events { get; } = [];

    public Action<Node>? OnEnter { get; set; }

    public int Stays { get; private set; }

    /// <summary>
    /// Each new contact overwrites this, so after several it holds the latest.
    /// </summary>
    public Contact First { get; private set; }

    protected override void OnOverlapEnter(Collider other) => Enter("enter", other.Node);

    protected override void OnOverlapStay(Collider other) => Stays++;

    protected override void OnOverlapExit(Collider other) => Events.Add($"exit {other.Node.Name}");

    protected override void OnContactEnter(Contact contact)
    {
        First = contact;
        Enter("hit", contact.Other.Node);
    }

    protected override void OnContactStay(Contact contact) => Stays++;

    protected override void OnContactExit(Contact contact) => Events.Add($"leave {contact.Other.Node.Name}");

    protected override void OnHullEnter(Hull other) => Enter("meet", other.Node);

    private void Enter(string what, Node other)
    {
        // The event is written before the handler runs, so it is kept even if the handler destroys
        // a node.
        Events.Add($"{what} {other.Name}");
        OnEnter?.Invoke(other);
    }
}
