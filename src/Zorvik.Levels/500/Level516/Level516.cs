namespace Zorvik.Levels;

/// <summary>The rock shakes at every tap; at the third it falls away, and the level is won.</summary>
sealed class Level516 : LevelBase
{
    const float Drop = -1000, DropTime = 3, ShakeTime = 0.5f, ShakeStrength = 5;

    public required ButtonExtended _rock;

    public int _cnt;

    protected override void Start() => _rock.onPress.AddListener(Tapped);

    void Tapped()
    {
        _cnt++;
        _rock.Node.ShakePosition(ShakeStrength, ShakeTime, vibrato: 10, randomness: 90, fades: true);
        if (_cnt != 3) return;
        _rock.Node.MoveY(Drop, DropTime).Relative().Ease(Ease.InSine);
        Win(Node, 1.5f);
    }
}
