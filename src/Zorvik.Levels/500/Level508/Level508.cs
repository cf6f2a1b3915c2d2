namespace Zorvik.Levels;

/// <summary>
/// Coloured spots filled by pieces of their colour: four red ones by pieces tagged "Object", four green ones by
/// "Object2", and the one blue spot by an "Object3" together with the triangle in its place. A colour changes its face
/// once it is complete, and the level is won when all three faces have changed. Each spot takes one piece, which is
/// hidden as it counts.
/// </summary>
sealed class Level508 : LevelBase
{
    public required AudioClip _pop, _smile, _slide;

    /// <summary>The spots, each with an image whose tint turns white when it is filled.</summary>
    public required TriggerEmitter[] _reds, _greens;

    public required TriggerEmitter _blue;

    /// <summary>Each colour's face before and after.</summary>
    public required Node[] _redFaces, _greenFaces, _blueFaces;

    /// <summary>Its collider is tagged "Player".</summary>
    public required DraggableItemV2 _triangle;

    /// <summary>The triangle's place.</summary>
    public required TriggerEmitter _triangleTE;

    public int _redCnt, _greenCnt;
    public bool _blueDone1, _blueDone2;

    protected override void Start()
    {
        foreach (var red in _reds) red.OnTriggerEnter2d.AddListener(other => RedFilled(red, other));
        foreach (var green in _greens) green.OnTriggerEnter2d.AddListener(other => GreenFilled(green, other));
        _blue.OnTriggerEnter2d.AddListener(BlueFilled);
        _triangleTE.OnTriggerEnter2d.AddListener(TrianglePlaced);
        _triangle.DragStartedEvent.AddListener(_slide.Play);
    }

    void RedFilled(TriggerEmitter spot, Collider other)
    {
        if (other.Tag != "Object") return;
        Fill(spot, other);
        if (++_redCnt == 4) Smile(_redFaces);
    }

    void GreenFilled(TriggerEmitter spot, Collider other)
    {
        if (other.Tag != "Object2") return;
        Fill(spot, other);
        if (++_greenCnt == 4) Smile(_greenFaces);
    }

    void BlueFilled(Collider other)
    {
        if (other.Tag != "Object3") return;
        Fill(_blue, other);
        _blueDone1 = true;
        if (_blueDone2) Smile(_blueFaces);
    }

    /// <summary>A colour is complete: its face changes, and a moment later it smiles out loud.</summary>
    async void Smile(Node[] faces)
    {
        faces[0].ReplaceWith(faces[1]);
        CheckSuccess();
        await Clock.Delay(0.3f);
        _smile.Play();
    }

    void TrianglePlaced(Collider other)
    {
        if (other.Tag != "Player") return;
        _triangle.Enabled = false;
        _blueDone2 = true;
        if (!_blueDone1) return;
        _blueFaces[0].ReplaceWith(_blueFaces[1]);
        CheckSuccess();
    }

    /// <summary>The spot takes the piece for good: it fills only once, and the piece is gone.</summary>
    void Fill(TriggerEmitter spot, Collider other)
    {
        spot.Enabled = false;
        other.Node.Active = false;
        spot.Get<Image>().Color = Color.White;
        _pop.Play();
    }

    public void CheckSuccess()
    {
        if (_redFaces[1].Active && _greenFaces[1].Active && _blueFaces[1].Active) Win(Node, 1.5f);
    }
}
