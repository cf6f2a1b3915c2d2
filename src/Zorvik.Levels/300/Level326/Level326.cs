namespace Zorvik.Levels;

/// <summary>
/// The faces lean towards the honey wherever it is carried. Given to "face1" it wins and that face turns sad; any
/// other face only smiles, once.
/// </summary>
sealed class Level326 : Component
{
    public required AudioClip happyAudio, blinkAudio;
    public float faceDist = 10;
    public required Node[] faces;
    public required TriggerEmitter honey;
    public required Sprite faceHappy, faceSad;

    Vec[] facePoses = [];
    Node honeyRT = null!;

    protected override void Start()
    {
        honeyRT = honey.Node;
        facePoses = [.. faces.Select(face => face.Position)];
        honey.OnTriggerEnter2d.AddListener(Feeding);
    }

    protected override void Update()
    {
        for (var i = 0; i < faces.Length; i++)
            faces[i].Position = facePoses[i] + (honeyRT.Position - facePoses[i]).Normalized * faceDist;
    }

    void Feeding(Collider other)
    {
        if (other.Name == "face1")
        {
            other.Enabled = false;
            other.Node.Get<Image>().Sprite = faceSad;
            GameManager.WinGame(Node, 1);
            blinkAudio.Play();
        }
        else if (other.Name.Contains("face"))
        {
            other.Enabled = false;
            other.Node.Get<Image>().Sprite = faceHappy;
            happyAudio.Play();
        }
    }
}
