namespace Zorvik.Levels;

/// <summary>
/// A tap takes the curtain away. What is tagged "Object" and brought to the top of the tree takes its place there as
/// the tree's star; the father and the boy are glad, and the level is won.
/// </summary>
sealed class Level532 : LevelBase
{
    public required ButtonExtended _curtain;

    /// <summary>The top of the tree.</summary>
    public required TriggerEmitter _starPlace;

    /// <summary>The star fixed on the tree, hidden at first.</summary>
    public required Node _starOnTree;

    public required Node[] _fatherFaces, _boyArms, _boyHeads;

    protected override void Start()
    {
        _curtain.onPress.AddListener(() => _curtain.Node.Active = false);
        _starPlace.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Node.Tag != "Object") return;
            other.Node.ReplaceWith(_starOnTree);
            _fatherFaces[0].ReplaceWith(_fatherFaces[1]);
            _boyArms[0].ReplaceWith(_boyArms[1]);
            _boyHeads[0].ReplaceWith(_boyHeads[1]);
            Win(Node, 1.5f);
        });
    }
}
