namespace Zorvik.Levels;

/// <summary>The red cloth, which the bull charges as soon as he sees it.</summary>
sealed class Level45_red(Node bull) : FirstContact
{
    /// <summary>Where the tick goes: in the sky, clear of the charging bull.</summary>
    public IHasNode? tickSpot;

    protected override void OnFirstContact(Collider other)
    {
        this.Get<AudioSource>().Play();
        bull.MoveToWorld(Node.WorldPosition, 0.75f)
            .OnComplete(() => Effects.Success(Node.Parent, at: tickSpot ?? this).WinOnDestroyed());
    }
}
