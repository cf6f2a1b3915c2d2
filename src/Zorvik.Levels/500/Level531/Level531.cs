namespace Zorvik.Levels;

/// <summary>
/// A bare tree shaken by taps: the first brings the ribbons onto it, the second the star, the third its leaves, and
/// then the boy smiles, his mother is glad and the level is won. The tree rests for a moment after every tap, and taps
/// after the third only shake it. The cupboard opens on a tap.
/// </summary>
sealed class Level531 : LevelBase
{
    const float Flight = 1;

    public required ButtonExtended _cupboard;
    public required Node _cupboardOpen;
    public required ButtonExtended _tree;

    /// <summary>Hidden at first; ribbon i goes to the place of <see cref="_ribbonPos"/> i on the tree.</summary>
    public required Node[] _ribbons, _ribbonPos;

    public required Node _star, _starPos;
    public required Node _leaves, _leavesPos;

    /// <summary>The boy's happy face, hidden at first.</summary>
    public required Node _boyFace;

    /// <summary>The mother before and after.</summary>
    public required Node[] _momFaces;

    public int _cnt;

    protected override void Start()
    {
        _tree.onPress.AddListener(Shake);
        _cupboard.onPress.AddListener(() => _cupboardOpen.Active = true);
    }

    async void Shake()
    {
        _tree.interactable = false;
        _cnt++;
        _tree.Node.ShakePosition(10, 0.5f, vibrato: 10, randomness: 90);
        await Clock.Delay(0.5f);
        switch (_cnt)
        {
            case 1:
                for (var i = 0; i < _ribbons.Length; i++)
                {
                    _ribbons[i].Active = true;
                    Fly(_ribbons[i], _ribbonPos[i]);
                }
                break;
            case 2:
                Fly(_star, _starPos);
                break;
            case 3:
                _leaves.Active = true;
                Fly(_leaves, _leavesPos);
                _boyFace.Active = true;
                _momFaces[0].ReplaceWith(_momFaces[1]);
                Win(Node, 1.5f);
                break;
        }
        await Clock.Delay(1);
        _tree.interactable = true;
    }

    void Fly(Node thing, Node place)
    {
        thing.MoveToWorld(place.WorldPosition, Flight).Ease(Ease.InSine);
        thing.MoveUnder(Node);
    }
}
