namespace Zorvik.Levels.Staging;

/// <summary>The body of the scripts that act on the first contact that counts, and on no later one.</summary>
abstract class FirstContact : Component
{
    /// <summary>Whether that contact has come.</summary>
    protected bool touched { get; private set; }

    /// <summary>Whether a contact with this counts; by default any does.</summary>
    protected virtual bool Counts(Collider other) => true;

    protected abstract void OnFirstContact(Collider other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (touched || !Counts(other)) return;
        touched = true;
        OnFirstContact(other);
    }
}
