namespace Zorvik.Levels;

/// <summary>A tuft of hair turns like a lever: turned past 20 degrees, it switches the face over.</summary>
sealed class Level422 : LevelBase
{
    public required AudioClip fareCikma, roboticVoice;
    public required RotateableItem hair;
    public required Node[] faces;
    public bool done;

    protected override void Start() => hair.Node.Get<ButtonExtended>().onPress.AddListener(fareCikma.Play);

    protected override void Update()
    {
        if (done || hair.Node.Rotation <= 20) return;
        done = true;
        hair.Enabled = false;
        hair.Node.Rotation = 25;
        faces[0].ReplaceWith(faces[1]);
        Win();
        roboticVoice.Play();
    }
}
