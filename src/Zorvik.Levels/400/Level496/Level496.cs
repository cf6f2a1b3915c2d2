namespace Zorvik.Levels;

/// <summary>
/// Whatever is loaded into the catapult is thrown at the tower half a second later: a rock breaks it and loses, the
/// knight flies in and wins. Only the first thing loaded is thrown; anything that lands in the bucket after it is
/// ignored, so that one load can't both win and lose.
/// </summary>
sealed class Level496 : LevelBase
{
    public required AudioClip pickup, mancinikHareket, binaCokme;
    public required TriggerEmitter catapult1;
    public required Node catapult2, knight2Throw, rock2Throw, tower, towerBroken;

    /// <summary>The knight is loose too, but only the rocks make this sound when picked up.</summary>
    public required DraggableItemV2[] rocks;

    bool loaded;

    protected override void Start()
    {
        catapult1.OnTriggerEnter2d.AddListener(Load);
        foreach (var rock in rocks) rock.DragStartedEvent.AddListener(pickup.Play);
    }

    async void Load(Collider other)
    {
        var name = other.Node.Name;
        var rock = name.Contains("rock");
        if (loaded || !rock && !name.Contains("knight")) return;
        loaded = true;
        other.Node.Get<DraggableItemV2>().Enabled = false;
        AudioManager.PlaySnap();
        await Clock.Delay(0.5f);
        other.Node.Active = false;
        catapult1.Node.ReplaceWith(catapult2);
        mancinikHareket.Play();
        var thrown = rock ? rock2Throw : knight2Throw;
        thrown.Active = true;
        var landing = tower.WorldPosition + (0, rock ? -250 : -50);
        thrown.JumpTo(thrown.Parent.ToLocal(landing) ?? landing, rock ? 300 : 500, 1.5f).OnComplete(rock
            ? () =>
            {
                rock2Throw.Active = false;
                tower.ReplaceWith(towerBroken);
                binaCokme.Play();
                Res();
            }
            : () =>
            {
                Win(Node, 1.5f);
                AudioManager.PlaySnap();
            });
    }
}
