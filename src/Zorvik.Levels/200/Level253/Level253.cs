namespace Zorvik.Levels;

/// <summary>
/// Paint pots dragged onto the hair dye it their colour, and anger its owner, unless the colour is purple, which wins.
/// Purple is mixed: the closet opens on a pot of blue, and blue brought to red turns the two into one pot of purple.
/// </summary>
sealed class Level253 : LevelBase
{
    static readonly Dictionary<string, Color> Dyes = new()
    {
        ["green"] = Color.Hex(0x42BDAD), ["red"] = Color.Hex(0xC9373E), ["yellow"] = Color.Hex(0xFFD741),
        ["blue"] = Color.Hex(0x00BCFF),
    };

    static readonly Color Purple = Color.Hex(0xAA37C0);

    public required AudioClip smileAudio, birlesAudio, openAudio, angryAudio, boyaAudio;
    public required Image hair, face;

    /// <summary>The faces: [1] angry, [2] smiling.</summary>
    public required Sprite[] faces;

    public required ButtonExtended closet1;
    public required Node closet2;

    /// <summary>The relay of the blue pot, which waits in the closet, and the purple pot, which waits to be mixed.</summary>
    public required TriggerEmitter blue;

    public required Node purple;

    protected override void Start()
    {
        closet1.onPress.AddListener(OpenCloset);
        blue.OnTriggerEnter2d.AddListener(Mix);
        hair.Get<TriggerEmitter>().OnTriggerEnter2d.AddListener(Dye);
    }

    void OpenCloset()
    {
        closet1.Node.ReplaceWith(closet2);
        blue.Node.Active = true;
        openAudio.Play();
    }

    void Mix(Collider other)
    {
        if (other.Name != "red") return;
        birlesAudio.Play();
        other.Node.Active = false;
        blue.Node.Active = false;
        purple.WorldPosition = other.Node.WorldPosition;
        purple.Active = true;
        purple.Scale = Vec.Zero;
        purple.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
    }

    void Dye(Collider other)
    {
        if (over) return;
        if (Dyes.TryGetValue(other.Name, out var colour))
        {
            hair.Color = colour;
            other.Node.Get<DraggableItemV2>().ResetPosition();
            face.Sprite = faces[1];
            boyaAudio.Play();
            angryAudio.Play();
        }
        else if (other.Name == "purple")
        {
            hair.Color = Purple;
            other.Node.Get<DraggableItemV2>().ResetPosition();
            boyaAudio.Play();
            face.Sprite = faces[2];
            smileAudio.Play();
            over = true;
            Win(null, 1.5f);
        }
    }
}
