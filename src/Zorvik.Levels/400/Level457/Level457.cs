namespace Zorvik.Levels;

/// <summary>
/// The light switch turns the lights and the cat's eyes on and off, and on its sixth press it has made the cat dizzy
/// and acts no more. What wins is the star brought to the tree.
/// </summary>
sealed class Level457 : LevelBase
{
    public required AudioClip isikYanma, basDonme;
    public required ButtonExtended button;

    /// <summary>The switch's two looks, the two states of the lights and the cat's two eye states: first as at start.</summary>
    public required Node[] onOff, bulbsOn, catEyes;

    /// <summary>The cat as it sits, and the dizzy cat.</summary>
    public required Node[] catFaces;

    public required TriggerEmitter star;
    public required Node starOnTree;

    /// <summary>Presses that acted, at most six.</summary>
    public int cnt;

    protected override void Start()
    {
        button.onPress.AddListener(Pressed);
        star.OnTriggerEnter2d.AddListener(Touched);
    }

    void Pressed()
    {
        if (cnt == 6) return;
        if (onOff[0].Active)
            foreach (var looks in new[] { onOff, bulbsOn, catEyes }) looks[0].ReplaceWith(looks[1]);
        else
            foreach (var looks in new[] { onOff, bulbsOn, catEyes }) looks[1].ReplaceWith(looks[0]);
        if (++cnt == 6)
        {
            catFaces[0].ReplaceWith(catFaces[1]);
            basDonme.Play();
        }
        isikYanma.Play();
    }

    void Touched(Collider other)
    {
        if (other.Node.Name != "tree") return;
        star.Node.ReplaceWith(starOnTree);
        Win(null, 1.5f);
        AudioManager.PlaySnap();
    }
}
