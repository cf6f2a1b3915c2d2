namespace Zorvik.Levels;

/// <summary>
/// Each creature tapped takes the next number label; the third tap judges the order, which is right only as the
/// elephant, the small cat and then the worm, which shows once the apple is tapped. The big cat is never right. A tap
/// once three are numbered finds no label left, and is ignored.
/// </summary>
sealed class Level501 : LevelBase
{
    public required AudioClip elmaAyrilma;
    public required ButtonExtended apple, appleWorm, elephant, catBig, catSmall;
    public required Node[] numbers;

    public int cnt;
    public bool allRight = true;
    public bool elephantDone, bigCatDone, smallCatDone, wormDone;

    protected override void Start()
    {
        apple.onPress.AddListener(() =>
        {
            apple.Node.ReplaceWith(appleWorm.Node);
            elmaAyrilma.Play();
        });
        elephant.onPress.AddListener(() => Tapped(elephant, ref elephantDone, cnt == 0));
        catBig.onPress.AddListener(() => Tapped(catBig, ref bigCatDone, false));
        catSmall.onPress.AddListener(() => Tapped(catSmall, ref smallCatDone, cnt == 1));
        appleWorm.onPress.AddListener(() => Tapped(appleWorm, ref wormDone, cnt == 2));
    }

    void Tapped(ButtonExtended creature, ref bool done, bool inOrder)
    {
        if (done || cnt == 3) return;
        done = true;
        AudioManager.instance.PlaySound(AudioManager.SoundType.buttonClick);
        numbers[cnt].WorldPosition = creature.Node.WorldPosition;
        numbers[cnt].Show();
        if (!inOrder) allRight = false;
        if (++cnt < 3) return;
        if (allRight) Win(Node, 1.5f);
        else Res(0);
    }
}
