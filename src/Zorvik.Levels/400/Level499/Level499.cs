namespace Zorvik.Levels;

/// <summary>
/// A wizard's star flies only straight ahead. With the lower bend of the pipe in place it turns up the pipe at that
/// slot, with the upper bend it turns again there towards the troll, and it knocks him down; without a bend it flies
/// on and is gone. The wizard has one star, and once the troll is down he casts no more.
/// </summary>
sealed class Level499 : LevelBase
{
    public required AudioClip sihirbazSopa, disappearBlip, crash;
    public required ButtonExtended wizard;
    public required Node star, arm;
    public required TriggerEmitter pipe1Trigger, pipe2Trigger;
    public required DraggableItemV2 pipe1, pipe2;
    public required Node troll, trollDown;

    public Vec starSp;

    protected override void Start()
    {
        starSp = star.WorldPosition;
        wizard.onPress.AddListener(Shoot);
        pipe1Trigger.OnTriggerEnter2d.AddListener(other => Fit(other, "pipe1", pipe1, pipe1Trigger));
        pipe2Trigger.OnTriggerEnter2d.AddListener(other => Fit(other, "pipe2", pipe2, pipe2Trigger));
        pipe1.DragStartedEvent.AddListener(disappearBlip.Play);
        pipe2.DragStartedEvent.AddListener(disappearBlip.Play);
    }

    static void Fit(Collider other, string name, DraggableItemV2 pipe, TriggerEmitter slot)
    {
        if (other.Node.Name != name) return;
        pipe.Enabled = false;
        pipe.dragging = false;
        pipe.Node.WorldPosition = slot.Node.WorldPosition;
        AudioManager.PlaySnap();
    }

    /// <summary>Once the troll is down, the wizard is done: a second star would only knock him down again.</summary>
    void Shoot()
    {
        if (over || star.Active) return;
        sihirbazSopa.Play();
        arm.RotateTo(30, 0.3f).OnComplete(() => arm.Rotation = 0);
        star.WorldPosition = starSp;
        star.Show();
        var (bend1, bend2) = (pipe1Trigger.Node.WorldPosition, pipe2Trigger.Node.WorldPosition);
        var trollX = troll.WorldPosition.X;
        if (pipe2.Enabled)
        {
            star.MoveWorldX(bend2.X - 1000, 2).Ease(Ease.Linear).OnComplete(star.Hide);
            return;
        }
        var flight = new Sequence().Append(star.MoveWorldX(bend2.X, 1).Ease(Ease.Linear));
        if (pipe1.Enabled)
        {
            flight.Append(star.MoveWorldY(bend1.Y + 1000, 2).Ease(Ease.Linear)).Call(star.Hide);
            return;
        }
        flight.Append(star.MoveWorldY(bend1.Y, 1).Ease(Ease.Linear))
            .Append(star.MoveWorldX(trollX, 1).Ease(Ease.Linear))
            .Call(() =>
            {
                over = true;
                troll.ReplaceWith(trollDown);
                star.Hide();
                Win(Node, 1.5f);
                crash.Play();
            });
    }
}
