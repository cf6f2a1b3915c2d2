namespace Zorvik.Levels;

/// <summary>
/// Cars race both ways across the road without end. A swipe turns the closed sign to the open one; after the next car
/// has passed, the policeman steps out, the traffic stops, a car pulls in and the man crosses.
/// </summary>
sealed class Level380 : LevelBase
{
    const float Off = 750;

    public required AudioClip swishAudio, moveAudio;
    public required AudioSource trafficAudio;
    public required SwipeableItemV2 signClosed;
    public required Node signOpen;
    public required Image car1, car2;
    public required Sprite[] carSprites;
    public required Node guy, guyTarget, cop, copTarget, carTarget;
    public bool isOpen;
    public float f = 1.5194f;

    protected override void Start()
    {
        signClosed.onSwiped.AddListener(Open);
        MoveCar(car1);
        MoveCar(car2);
    }

    public void MoveCar(Image car)
    {
        car.Sprite = carSprites[Dice.Next(carSprites.Length)];
        car.Node.X = car == car1 ? -Off : Off;
        car.Node.MoveX(-car.Node.X, 0.5f).Ease(Ease.Linear).Delay(Dice.Range(0f, 1f) * 0.2f).OnComplete(() =>
        {
            if (over) return;
            if (!isOpen) MoveCar(car);
            else
            {
                over = true;
                Close();
            }
        });
    }

    void Open()
    {
        swishAudio.Play();
        signClosed.Node.ScaleTo((0, f), 0.5f).Ease(Ease.Linear).OnComplete(() =>
        {
            signOpen.Active = true;
            signOpen.ScaleTo(f, 0.5f).Ease(Ease.Linear).OnComplete(AudioManager.PlaySnap);
            this.WaitAndDo(1, () => isOpen = true);
        });
    }

    /// <summary>The policeman holds up the traffic; one car pulls in before the crossing, and the man goes over.</summary>
    void Close() => cop.MoveTo(copTarget.Position, 1).Ease(Ease.OutBack).OnComplete(() =>
    {
        trafficAudio.Stop();
        this.WaitAndDo(1, () =>
        {
            car1.Node.X = -Off;
            car1.Node.MoveTo(carTarget.Position, 0.5f).Ease(Ease.Linear).OnComplete(() =>
            {
                guy.BringToFront();
                moveAudio.Play();
                guy.MoveTo(guyTarget.Position, 1).OnComplete(() => Win(null, 1.5f));
            });
        });
    });
}
