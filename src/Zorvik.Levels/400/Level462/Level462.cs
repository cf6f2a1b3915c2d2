namespace Zorvik.Levels;

/// <summary>Each officer who is brought a thing tagged "Object" puts it on as his mask; three masked officers win.</summary>
sealed class Level462 : LevelBase
{
    public required TriggerEmitter[] _cops;

    /// <summary>Each officer in his mask, in the same order.</summary>
    public required Node[] _copsWithMask;

    /// <summary>Officers masked so far.</summary>
    public int _cnt;

    protected override void Start()
    {
        for (var i = 0; i < _cops.Length; i++)
        {
            var cop = i;
            _cops[cop].OnTriggerEnter2d.AddListener(other => Entered(cop, other));
        }
    }

    void Entered(int i, Collider other)
    {
        if (other.Node.Tag != "Object") return;
        _cnt++;
        other.Node.Active = false;
        _cops[i].Node.ReplaceWith(_copsWithMask[i]);
        if (_cnt == 3) Win(null, 1.5f);
    }
}
