/*
 * Gathers one potion number for each drinker and judges them together. Pour stores the number and
 * shows the bottle being emptied; Drink follows 2.5 seconds after each pour but acts only on the
 * third call. It then swaps the heads by number and ends in Win or Res.
 */
namespace Zorvik.Levels;

/// <summary>The knight, the king and the princess each drink one potion; then all three change at once.</summary>
sealed class Level311 : LevelBase
{
    const int Knight = 0, King = 1, Princess = 2;

    static readonly Dictionary<string, int> tagDictionary =
        new() { ["None"] = 0, ["Object"] = 1, ["Object2"] = 2, ["Object3"] = 3 };

    /// <summary>The number of the potion that each has drunk.</summary>
    readonly int[] _tags = new int[3];

    public required TriggerEmitter[] _triggerEmitters;
    public required Node[] _potionPourings, _kingHeads, _knightHeads, _princessHeads, _princessHairs;

    int _cnt;

    protected override void Start()
    {
        foreach (var (drinker, emitter) in _triggerEmitters.Index())
            emitter.OnTriggerEnter2d.AddListener(potion => Pour(drinker, potion));
    }

    void Pour(int drinker, Collider potion)
    {
        if (!tagDictionary.TryGetValue(potion.Tag, out var number)) return;
        _tags[drinker] = number;
        // Each drinker takes one potion only; a second would raise the count to 3 before everyone
        // had drunk.
        _triggerEmitters[drinker].Enabled = false;
        potion.ReplaceWith(_potionPourings[drinker]);
        this.WaitAndDo(2.5f, Drink);
    }

    void Drink()
    {
        if (++_cnt != _tags.Length) return;
        _knightHeads[0].ReplaceWith(_knightHeads[_tags[Knight]]);
        _kingHeads[0].ReplaceWith(_kingHeads[_tags[King]]);
        _princessHeads[0].ReplaceWith(_princessHeads[_tags[Princess]]);
        if (_tags[Princess] == 3) _princessHairs[0].Hide();
        else if (_tags[Princess] == 2) _princessHairs[0].ReplaceWith(_princessHairs[1]);
        // In drinker order: Object3 for the knight, Object2 for the king and Object for the
        // princess.
        if (_tags is [3, 2, 1]) Win();
        else Res();
    }
}
