/*
 * Runs the troll's swing as a timed routine: contact with a collider tagged "Player" starts it,
 * and two seconds later it reads isHeroSafe, which entering and leaving have kept up to date. A
 * hit shows the failure, and Res runs when that is destroyed; a miss raises count, and the second
 * wins.
 */
namespace Zorvik.Levels;

/// <summary>The troll swings at whoever comes within reach. His second miss breaks the bridge.</summary>
sealed class Level296 : Component
{
    const int Idle = 0, Raised = 1, Down = 2;

    public required AudioClip hit1Sound, hit2Sound;
    public required Node bridge, crack, fallingTroll;
    public required Image trollImg;
    public required Sprite[] trollSprites;
    public required TriggerEmitter hero;

    Vec heroStartPos;
    bool isHeroSafe = true, isTrollHitting;
    int count;

    DraggableItem HeroDrag => hero.Get<DraggableItem>();

    protected override void Start()
    {
        heroStartPos = hero.Node.Position;
        hero.OnTriggerEnter2d.AddListener(Provoke);
        // With an OR, leaving a collider of another tag keeps the flag as it was.
        hero.OnTriggerExit2d.AddListener(other => isHeroSafe |= other.Tag == "Player");
        HeroDrag.DragStartedEvent.AddListener(() => hero.Get<AudioSource>().Play());
        HeroDrag.DragEndedEvent.AddListener(hero.Get<AudioSource>().Stop);
    }

    void Provoke(Collider other)
    {
        if (other.Tag != "Player") return;
        isHeroSafe = false;
        // Coming back during a swing only marks him unsafe; the swing under way decides the
        // outcome.
        if (!isTrollHitting) StartRoutine(Swing());
    }

    IEnumerable<float> Swing()
    {
        (isTrollHitting, trollImg.Sprite) = (true, trollSprites[Raised]);
        yield return 2;
        trollImg.Sprite = trollSprites[Down];
        if (!isHeroSafe)
        {
            HeroDrag.OnPointerUp(null);
            Effects.Failure(this).OnDestroyed(Res);
        }
        else if (++count < 2)
        {
            hit1Sound.Play();
            yield return 0.5f;
            (isTrollHitting, trollImg.Sprite) = (false, trollSprites[Idle]);
            crack.Show();
        }
        else
        {
            // isTrollHitting stays true on this branch, so no further swing can start.
            HeroDrag.Disable();
            crack.Hide();
            hit2Sound.Play();
            yield return 0.5f;
            trollImg.ReplaceWith(fallingTroll);
            bridge.Hide();
            this.WinAfter(2.5f);
        }
    }

    /// <summary>
    /// Clears count too, so a hit after one miss means two new misses are needed.
    /// </summary>
    void Res()
    {
        hero.Node.Position = heroStartPos;
        (isHeroSafe, isTrollHitting, count, trollImg.Sprite) = (true, false, 0, trollSprites[Idle]);
        crack.Hide();
    }
}
