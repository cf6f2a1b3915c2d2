namespace Zorvik.Levels;

/// <summary>
/// Three passengers and a boat that takes one at a time. Each passenger is three objects, one per place, and exactly
/// one of them is shown; a bank left with the wrong pair on it is lost, wherever the boat is.
/// </summary>
sealed class Level112 : Component
{
    public enum Pos { Left, Right, Boat }

    public required AudioClip snapSound, slideSound;
    public required Button boat;
    public required Node boatPosLeft, boatPosRight;
    public required Button[] sheep, marul, wolf;

    /// <summary>For the scene to show who is in danger, and to calm things down again.</summary>
    public readonly Signal<Node> Endangered = new();
    public readonly Signal Restarted = new();

    bool isOnLeft, isFloating, won;
    Tween? crossing;

    Button[][] Passengers => [sheep, marul, wolf];

    protected override void Start()
    {
        boat.OnClick(Sail);
        foreach (var passenger in Passengers)
        {
            passenger[(int)Pos.Right].OnClick(() => Board(passenger, Pos.Right));
            passenger[(int)Pos.Left].OnClick(() => Board(passenger, Pos.Left));
            passenger[(int)Pos.Boat].OnClick(() => Land(passenger));
        }
    }

    void Sail()
    {
        if (won) return;
        isFloating = true;
        boat.Enabled = false;
        slideSound.Play();
        var mooring = isOnLeft ? boatPosRight : boatPosLeft;
        crossing = boat.MoveToWorld(mooring.WorldPosition, 1).Ease(Ease.InOutQuad).OnComplete(() =>
        {
            isFloating = false;
            boat.Enabled = true;
            isOnLeft = !isOnLeft;
        });
    }

    void Board(Button[] passenger, Pos bank)
    {
        if (won || isFloating || isOnLeft != (bank == Pos.Left)) return;
        foreach (var other in Passengers.Where(other => other[(int)Pos.Boat].Node.Active))
            Move(other, Pos.Boat, bank);
        Move(passenger, bank, Pos.Boat);
        CheckLost();
    }

    void Land(Button[] passenger)
    {
        if (won || isFloating) return;
        Move(passenger, Pos.Boat, isOnLeft ? Pos.Left : Pos.Right);
        CheckLost();
    }

    static void Move(Button[] passenger, Pos from, Pos to)
    {
        passenger[(int)from].Hide();
        passenger[(int)to].Show();
    }

    static bool On(Button[] passenger, Pos bank) => passenger[(int)bank].Node.Active;

    public void CheckLost()
    {
        if (On(sheep, Pos.Left) && On(wolf, Pos.Left) && On(marul, Pos.Left))
        {
            won = true;
            Effects.Success(this).WinOnDestroyed();
            return;
        }
        foreach (var bank in new[] { Pos.Left, Pos.Right })
        {
            if (!On(sheep, bank)) continue;
            if (On(wolf, bank) && !On(marul, bank)) Lose(sheep[(int)bank].Node);
            else if (On(marul, bank) && !On(wolf, bank)) Lose(marul[(int)bank].Node);
            else continue;
            return;
        }
        snapSound.Play();
    }

    void Lose(Node at)
    {
        Endangered.Invoke(at);
        Effects.Failure(this, at: at).OnDestroyed(Res);
    }

    /// <summary>Everyone back on the right bank with the boat, and any crossing stopped where it was.</summary>
    public void Res()
    {
        crossing?.Kill();
        isFloating = false;
        isOnLeft = false;
        boat.Node.WorldPosition = boatPosRight.WorldPosition;
        boat.Enabled = true;
        foreach (var passenger in Passengers)
        {
            passenger[(int)Pos.Left].Hide();
            passenger[(int)Pos.Right].Show();
            passenger[(int)Pos.Boat].Hide();
        }
        Restarted.Invoke();
    }
}
