namespace Zorvik.Levels;

/// <summary>
/// Each thing that reaches the plate shows on it in its own place; with four there, a tap on the plate wins. A tap
/// on any of the foods loses, until the level is won.
/// </summary>
sealed class Level510 : LevelBase
{
    public required AudioClip _pop, _cat;
    public required ButtonExtended[] _foods;

    /// <summary>On the plate, whose node also carries a <see cref="ButtonExtended"/>.</summary>
    public required TriggerEmitter _plate;

    /// <summary>What shows on the plate for the tags "Object", "Object2", "Object3" and "Player", in that order.</summary>
    public required Node[] _plateItems;

    int _cnt;

    protected override void Start()
    {
        // Once the plate has been served, the foods no longer matter.
        foreach (var food in _foods) food.onPress.AddListener(() =>
        {
            if (!over) Res();
        });
        _plate.OnTriggerEnter2d.AddListener(Landed);
        _plate.Get<ButtonExtended>().onPress.AddListener(PlateTapped);
    }

    void Landed(Collider other)
    {
        var item = other.Node.Tag switch
        {
            "Object" => _plateItems[0], "Object2" => _plateItems[1], "Object3" => _plateItems[2],
            "Player" => _plateItems[3], _ => null,
        };
        if (item is null) return;
        other.Node.ReplaceWith(item);
        _cnt++;
        _pop.Play();
    }

    void PlateTapped()
    {
        if (over || _cnt != 4) return;
        over = true;
        Win(Node, 0);
        _cat.Play();
    }
}
