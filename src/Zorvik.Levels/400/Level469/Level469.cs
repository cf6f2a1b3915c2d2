namespace Zorvik.Levels;

/// <summary>
/// Each wipe taken from the box and rubbed, fresh, on the girl's hair dyes it: red, blue and then black, which wins.
/// The closet opens and shuts and changes nothing.
/// </summary>
sealed class Level469 : LevelBase
{
    public required AudioClip mendilAlma, kibritleriSilme, openCupboard, kizGulmesi;
    public required ButtonExtended wipeBox;

    /// <summary>Makes a draggable wipe under the node it is given, named "wipe", its used look hidden as its first child.</summary>
    public required Func<Node, Node> wipe;

    /// <summary>On the hair, whose node also carries its white image.</summary>
    public required TriggerEmitter hair;

    public required Node[] faces;
    public required ButtonExtended closet, closetOpen;

    public Image hairImage = null!;
    public Color[] hairColors = [];
    public int cnt = -1;

    protected override void Start()
    {
        hairImage = hair.Get<Image>();
        hairColors = [new(1, 0, 0, 1), new(0, 0, 1, 1), new(0, 0, 0, 1)];
        wipeBox.onPress.AddListener(TakeWipe);
        hair.OnTriggerEnter2d.AddListener(Touched);
        closet.onPress.AddListener(() =>
        {
            closet.Node.ReplaceWith(closetOpen.Node);
            openCupboard.Play();
        });
        closetOpen.onPress.AddListener(() => closetOpen.Node.ReplaceWith(closet.Node));
    }

    void TakeWipe()
    {
        wipe(Node).Active = true;
        mendilAlma.Play();
    }

    void Touched(Collider other)
    {
        if (!other.Node.Name.Contains("wipe", StringComparison.Ordinal) || other.Node.Children[0].Active) return;
        cnt++;
        kibritleriSilme.Play();
        hairImage.Color = hairColors[cnt];
        other.Node.Children[0].Active = true;
        if (cnt != 2) return;
        hair.Enabled = false;
        faces[0].ReplaceWith(faces[1]);
        kizGulmesi.Play();
        Win(Node, 1.5f);
    }
}
