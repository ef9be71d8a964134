namespace Pluvo.Engine;

// Contact callbacks reach the components on a collider's node and on the node of the body that carries it. They come after
// the physics step, so they may create, destroy and move anything.
public partial class Component
{
    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnOverlapEnter(Collider other)
    {
    }

    /// <summary>Every physics step of an overlap, the first included.</summary>
    protected virtual void OnOverlapStay(Collider other)
    {
    }

    /// <summary>The overlap is over: the two parted, or one was switched off or destroyed.</summary>
    protected virtual void OnOverlapExit(Collider other)
    {
    }

    /// <summary>Two solid colliders began to touch.</summary>
    protected virtual void OnContactEnter(Contact contact)
    {
    }

    /// <summary>Every physics step of a solid contact, the first included.</summary>
    protected virtual void OnContactStay(Contact contact)
    {
    }

    /// <summary>The contact is over: the two parted, or one was switched off or destroyed.</summary>
    protected virtual void OnContactExit(Contact contact)
    {
    }

    /// <summary>A <see cref="BallHull"/> and a <see cref="BoxHull"/> met. Both nodes are told.</summary>
    protected virtual void OnHullEnter(Hull other)
    {
    }

    internal void CallTouch(Callbacks callback, in Contact contact, Hull? hull)
    {
        if ((Overridden & callback) == 0)
            return;
        try
        {
            switch (callback)
            {
                case Callbacks.OverlapEnter: OnOverlapEnter(contact.Other); break;
                case Callbacks.OverlapStay: OnOverlapStay(contact.Other); break;
                case Callbacks.OverlapExit: OnOverlapExit(contact.Other); break;
                case Callbacks.ContactEnter: OnContactEnter(contact); break;
                case Callbacks.ContactStay: OnContactStay(contact); break;
                case Callbacks.ContactExit: OnContactExit(contact); break;
                case Callbacks.HullEnter: OnHullEnter(hull!); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"{this} failed in On{callback}: {failure.Message}", failure);
        }
    }
}
