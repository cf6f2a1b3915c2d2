namespace Zorvik.Levels;

/// <summary>
/// A snowy night, and a family on two logs. Grandpa keeps the only fire to himself at the end of his log, while the
/// other three shiver, and a second heap of wood lies unlit in the snow. Lit at the first fire, it makes two: one in
/// the middle of each log warms both people on it.
/// </summary>
sealed class Level417Scene : LevelScene
{
    const float SitHeight = 440, FireY = -650;

    /// <summary>How far a person feels a fire's warmth, from their middle.</summary>
    const float Reach = 160;

    /// <summary>How near two fires stand when one hides the other.</summary>
    const float Overlap = 200;

    static readonly float[] Seats = [-385, -175, 175, 385];
    static readonly Color Frost = Color.Hex(0xC6DCFF);

    static readonly Person[] Family =
    [
        Cast.Woman with { Clothes = Clothes.Jumper, Top = Palette.Coral, Hat = Hat.Nightcap, HatColor = Palette.Sky },
        Cast.Boy with { Clothes = Clothes.Jumper, Top = Palette.Sun, Hat = Hat.Nightcap, HatColor = Palette.Leaf },
        Cast.Girl with { Clothes = Clothes.Jumper, Top = Palette.Grape, Hat = Hat.Nightcap, HatColor = Palette.Coral },
        Cast.Grandpa with { Clothes = Clothes.Jumper, Top = Palette.Leaf, Hat = Hat.Nightcap, HatColor = Palette.Sun },
    ];

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Level417.Winter);
        stage.Stand(Stock.Tent, 0, -330, height: 230).Named("tent").Decoy(Sounds.Flip);
        foreach (var x in new[] { -280, 280 })
            stage.Stand(Drawn.Level417.Log, x, Stage.Ground - 30, height: 135).Named("log").TakesPresses = false;

        // The fires burn in front of the logs and behind the people's legs, and stay there while carried.
        var fires = stage.Group("fires");

        var guys = new Collider[4];
        var looks = new Image[4];
        for (var i = 0; i < 4; i++)
        {
            var person = Family[i];
            var guy = stage.Group($"guy {i + 1}", (Seats[i], -420), (2 * Reach, 540));
            var look = guy.Stand(person.Look(Mood.Scared, Pose.Sit), 0, -150, height: SitHeight).Named("person");
            if (i % 2 == 1) look.Mirrored();
            var brr = guy.Picture(Drawn.Level417.Shiver, (0, 20), height: 120).Named("brr");
            brr.TakesPresses = false;
            (guys[i], looks[i]) = (guy.Trigger(1).Get<Collider>(), look);
            guy.Add(new Animator
            {
                ["shake"] = new Timeline { Loops = true }
                    .Look(look, (0, person.Look(Mood.Scared, Pose.Sit))).Tint(look, (0, Frost)).Active(brr, (0, true))
                    .Eased(Ease.Linear).Move(look, (0, (-5, -150)), (0.07f, (5, -150)), (0.14f, (-5, -150))),
                ["idle"] = new Timeline()
                    .Look(look, (0, person.Look(Mood.Happy, Pose.Sit))).Tint(look, (0, Color.White))
                    .Active(brr, (0, false)).Move(look, (0, (0, -150))),
            });
            // Pressed, the cold ones chatter their teeth and the warm ones sigh with pleasure.
            // The legs let presses through to a fire set in front of them.
            var animator = guy.Get<Animator>();
            look.TakesPresses = false;
            var upper = guy.Group("upper body", (0, 120), (220, 340)).Pressable();
            upper.WhenPressed(() =>
            {
                look.Node.PunchScale(0.06f, 0.9f);
                (animator.State == "shake" ? Sounds.Rattle : Sounds.Giggle).Play();
            });
        }

        // Grandpa's fire, and the heap of wood that waits for a flame.
        var fire1 = Fire(fires, "fire", (410, FireY), lit: true);
        var fire2 = Fire(fires, "wood", (-20, FireY), lit: false);
        var flame = fire2.Part("Fire");
        flame.WhenShown(() =>
        {
            flame.PopIn(0.5f);
            Sounds.Fire.Play();
        });

        var level = stage.Group("rules").Add(new Level417 { guys = guys, fire1 = fire1, fire2 = fire2 });
        // A heap let go by the fire catches; so does one that the fire is let go beside. Let go over the other, the
        // one carried is set right on it, and once they have touched it steps aside, so that both are seen.
        foreach (var (moved, other) in new[] { (fire2, fire1), (fire1, fire2) })
        {
            var drag = moved.Get<DraggableItem>();
            drag.DragEndedEvent.AddListener(() =>
            {
                if (!flame.Active && moved.Position.DistanceTo(other.Position) < Overlap) moved.Position = other.Position;
            });
            drag.DragEndedEvent.AddListener(level.Fire2Dragged);
            drag.DragEndedEvent.AddListener(() =>
            {
                if (moved.Position.DistanceTo(other.Position) >= Overlap) return;
                var side = moved.X >= other.X ? 1 : -1;
                if (Math.Abs(other.X + side * (Overlap + 30)) > 420) side = -side;
                moved.MoveTo((other.X + side * (Overlap + 30), moved.Y), 0.35f).Ease(Ease.OutQuad);
            });
        }

        stage.WhenWon(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                guys[i].Get<Animator>().Enabled = false;
                looks[i].Sprite = Family[i].Look(Mood.Laughing, Pose.Sit);
            }
            Sounds.Cheer.Play();
        });
    }

    /// <summary>A campfire on the snow, carried by its stones; unlit, its flame waits hidden as its "Fire".</summary>
    static Node Fire(Node layer, string name, Vec at, bool lit)
    {
        var fire = layer.Group(name, at, (220, 210)).Pivoted((0.5f, 0));
        // Lit, its warmth glows on the snow under the wood as far as it reaches the people either side.
        var warmth = fire.Group("warmth");
        warmth.Oval(Palette.Sun.WithAlpha(0.4f), (0, 12), (2 * Reach + 120, 110)).TakesPresses = false;
        var flame = fire.Group("Fire");
        fire.EachFrame(() => warmth.Active = flame.Active);
        flame.Oval(Palette.Sun.WithAlpha(0.14f), (0, 90), (340, 260)).Named("glow").TakesPresses = false;
        fire.Stand(Drawn.Level417.Wood, 0, 0, height: 120).Named($"{name} picture").TakesPresses = false;
        var tongue = flame.Stand(Drawn.Prop.Flame, 0, 40, height: 170).Named("flame");
        tongue.TakesPresses = false;
        tongue.Node.ScaleTo((0.9f, 1.1f), 0.3f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        flame.BringToFront();
        flame.Active = lit;
        fire.Pressable();
        fire.DraggableBetween((-420, -670), (420, -540));
        // Set down, it lands with a thud; switched off at the end, it doesn't.
        var (drag, carried) = (fire.Get<DraggableItem>(), false);
        drag.DragStartedEvent.AddListener(() => carried = true);
        drag.DragEndedEvent.AddListener(() =>
        {
            if (carried) Sounds.Thud.Play();
            carried = false;
        });
        // Pressed, a fire crackles and flares, and the cold wood only rattles.
        fire.WhenPressed(() =>
        {
            (flame.Active ? Sounds.Fire : Sounds.Rub).Play();
            fire.PunchScale(0.08f, 0.9f);
        });
        return fire;
    }
}
