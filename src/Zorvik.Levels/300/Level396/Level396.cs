namespace Zorvik.Levels;

/// <summary>
/// Two bones are out of place. Each can be swiped only while the x-ray lies over it; swiped, it turns into place, and
/// once both have turned the patient is well.
/// </summary>
sealed class Level396 : LevelBase
{
    public required AudioClip slideAudio;
    public bool bone1Done, bone2Done;
    public required SwipeableItemV2 bone1, bone2;
    public required Node face1, face2;

    protected override void Start()
    {
        Watch(bone1, () => bone1Done);
        Watch(bone2, () => bone2Done);
        bone1.onSwiped.AddListenerOnce(() =>
        {
            bone1Done = true;
            Turn(bone1, -66, () => bone2Done);
        });
        bone2.onSwiped.AddListenerOnce(() =>
        {
            bone2Done = true;
            Turn(bone2, 37, () => bone1Done);
        });
    }

    /// <summary>The x-ray over a bone that is still out of place lets it be swiped; taken away, it doesn't.</summary>
    static void Watch(SwipeableItemV2 bone, Func<bool> done)
    {
        var emitter = bone.Node.Get<TriggerEmitter>();
        emitter.OnTriggerEnter2d.AddListener(other =>
        {
            if (other.Name == "mask" && !done()) bone.Enabled = true;
        });
        emitter.OnTriggerExit2d.AddListener(other =>
        {
            if (other.Name == "mask") bone.Enabled = false;
        });
    }

    void Turn(SwipeableItemV2 bone, float angle, Func<bool> otherDone)
    {
        bone.Enabled = false;
        slideAudio.Play();
        bone.Node.RotateTo(angle, 1).OnComplete(() =>
        {
            if (!otherDone() || over) return;
            over = true;
            face1.ReplaceWith(face2);
            Win(null, 1.5f);
        });
    }
}
