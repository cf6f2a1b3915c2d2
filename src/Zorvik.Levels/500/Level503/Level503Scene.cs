namespace Zorvik.Levels;

/// <summary>
/// A power cut in the kitchen at supper time. The microwave is dead and the boy's soup is cold, but the flashlight on
/// the counter still works, and its beam is hot: switched on, it melts the ice cream in its way. Slid into the beam,
/// the soup warms up, steaming more and more, and after three seconds it is hot.
/// </summary>
sealed class Level503Scene : LevelScene
{
    /// <summary>The top of the counter, where things stand.</summary>
    const float Worktop = -380;

    static readonly Vec BowlHome = (350, Worktop), IceCreamAt = (-120, Worktop);
    static readonly Color ColdSoup = Color.Hex(0xD9CFA8), HotSoup = Color.Hex(0xFF8A3D);
    static readonly Person Kid = Cast.Boy with { Top = Palette.Grape };

    /// <summary>How long the crossed-out plug stays, and the switch stays down, after a try at the mains.</summary>
    const float Refused = 2.6f;

    protected override void Build(Stage stage)
    {
        var kitchen = stage.Backdrop(Drawn.Backdrop.Kitchen);
        // The lights are out: the room is dim, and only what is near stands out of the dark.
        kitchen.Box(Color.Hex(0x262A55).WithAlpha(0.45f), Stage.Area.Centre, Stage.Area.Size, 0).Named("dark").TakesPresses = false;

        var shelf = kitchen.Picture(Drawn.Prop.Shelf, (-260, 80), width: 400).Named("shelf");
        shelf.TakesPresses = false;
        var microwave = kitchen.Stand(Drawn.Level503.Microwave, -260, 94, height: 210).Named("microwave");
        microwave.Trigger(0.8f);
        // Whatever wants the mains shows a crossed-out plug for a good while, rocking: there is no power.
        var unplugged = kitchen.Picture(Drawn.Level503.NoPower, Vec.Zero, height: 130).Named("no power").Hidden();
        unplugged.TakesPresses = false;
        var gone = 0;
        void NoPower(Vec at)
        {
            unplugged.Node.Position = at;
            Tweens.Kill(unplugged.Node);
            (unplugged.Node.Rotation, unplugged.Node.Scale) = (0, Vec.One);
            unplugged.PopIn(0.25f);
            unplugged.PunchRotation(12, Refused - 0.4f, swings: 5).Delay(0.25f);
            var mine = ++gone;
            unplugged.After(Refused, () => unplugged.Node.Active = unplugged.Node.Active && mine != gone);
        }
        microwave.WhenPressed(() => Dead(microwave, Sounds.Click, NoPower));

        var up = kitchen.Picture(Drawn.Level503.SwitchUp, (110, 170), height: 130).Named("light switch");
        up.WhenPressed(() =>
        {
            if (up.Sprite == Drawn.Level503.SwitchDown) return;
            Sounds.Switch.Play();
            Sounds.Click.Play(0.15f);
            up.Sprite = Drawn.Level503.SwitchDown;
            up.PunchScale(0.08f, 0.5f);
            NoPower((110, 300));
            up.After(Refused, () =>
            {
                up.Sprite = Drawn.Level503.SwitchUp;
                Sounds.Switch.Play();
            });
        });

        // The boy waits behind the counter for his soup.
        var sad = kitchen.Stand(Kid.Look(Mood.Sad), BowlHome.X, -610, height: 600).Named("boy");
        var glad = kitchen.Stand(Kid.Look(Mood.Laughing, Pose.Cheer), BowlHome.X, -610, height: 600).Named("glad boy")
            .Hidden();
        // Tapped, he rubs his hungry tummy for a moment; otherwise his face follows the soup (see below).
        var grumbling = 0f;
        sad.WhenPressed(() =>
        {
            Sounds.Grumble.Play();
            grumbling = 1.1f;
        });

        var counter = kitchen.Picture(Drawn.Level503.Counter, (0, Worktop - 195), width: 1000).Named("counter");

        // The ice cream melts while the light is on it.
        var puddle = kitchen.Oval(Color.Hex(0xFBE3EC), IceCreamAt + (10, 8), (210, 34)).Named("puddle");
        puddle.TakesPresses = false;
        puddle.Node.Scale = (0.3f, 0.3f);
        var iceCream = kitchen.Stand(Stock.IceCream, IceCreamAt.X, Worktop + 2, height: 160).Named("ice cream")
            .Decoy(Sounds.Pop);

        // The flashlight; lit, its glass shines and its beam lies along the worktop.
        var flashlight = kitchen.Stand(Drawn.Level503.Flashlight, -360, Worktop + 2, height: 110).Named("flashlight")
            .Scaled(1.1f);
        // Even off, a faint cone shows which way it shines.
        var faint = flashlight.Picture(Drawn.Level503.Beam, (310, 89), width: 340).Named("faint beam").Faded(0.14f);
        faint.TakesPresses = false;
        var lit = flashlight.Group("lit flashlight", Vec.Zero).Hidden();
        lit.Picture(Drawn.Level503.LitGlass, (125, 55), height: 98).Named("lit glass");
        var beam = lit.Picture(Drawn.Level503.Beam, (310, 89), width: 340).Named("beam").Faded(0.85f).Tagged("Object")
            .Trigger(0.9f);

        // The bowl of soup can be carried anywhere; let go, it lands back on the worktop, clear of the flashlight
        // and the ice cream.
        var bowl = kitchen.Group("bowl", BowlHome + (0, 70), (260, 140)).Draggable().Trigger(0.7f).MeetsOnly(beam, microwave);
        bowl.Picture(Drawn.Level503.Bowl, Vec.Zero, width: 260).Named("bowl picture");
        var soup = bowl.Oval(ColdSoup, (0, 39), (218, 38)).Named("soup");
        var steam = bowl.Picture(Drawn.Level503.Steam, (0, 160), height: 170).Named("steam").Faded(0);
        steam.TakesPresses = false;
        var heat = bowl.Picture(Drawn.Level503.Steam, (0, 230), height: 300).Named("heat").Hidden();
        heat.TakesPresses = false;
        // A knock on the counter only makes the cold soup ripple.
        counter.WhenPressed(() =>
        {
            Sounds.Knock.Play();
            if (!Tweens.IsTweening(soup.Node)) soup.PunchScale(0.12f, 0.7f, swings: 3);
        });
        var drag = bowl.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(() =>
        {
            Sounds.Splash.Play();
            if (!Tweens.IsTweening(soup.Node)) soup.PunchScale(0.12f, 0.7f, swings: 3);
        });
        drag.DragEndedEvent.AddListener(() =>
        {
            var spot = new Vec(Math.Clamp(bowl.Position.X, 80, 390), Worktop + 70);
            bowl.MoveTo(spot, 0.08f + MathF.Abs(bowl.Position.Y - spot.Y) / 2500).Ease(Ease.InQuad).OnComplete(Sounds.Thud.Play);
        });
        bowl.WhenTouched(other =>
        {
            if (other.Node == microwave.Node) Dead(microwave, Sounds.Thud, NoPower);
        });

        var level = stage.Group("rules", (330, 320)).Add(new Level503
        {
            _lamp = Sounds.Switch, _cooking = Sounds.Sizzle, _yehaw = Sounds.Cheer, _flashlight = flashlight.Holdable(),
            _flashlightOn = lit, _bowl = bowl.Get<TriggerEmitter>(), _heat = heat.Node, _milos = [sad.Node, glad.Node],
        });

        // While the light is on the ice cream it sinks into a puddle, dripping; while the soup is in it, it warms and
        // steams, more and more, and cools again once it is taken out.
        // The soup shows the heat at once: a first wisp and a blush of colour as soon as it is in the beam.
        var fumes = kitchen.Picture(Drawn.Level503.Steam, IceCreamAt + (0, 230), height: 110).Named("ice cream steam")
            .Faded(0);
        fumes.TakesPresses = false;
        var (melted, warmth, drips) = (0f, 0f, 0f);
        stage.Node.EachFrame(() =>
        {
            if (lit.Active && melted < 1)
            {
                melted = MathF.Min(1, melted + Clock.Delta / 3);
                iceCream.Node.Scale = (1 + 0.15f * melted, 1 - 0.5f * melted);
                puddle.Node.Scale = Vec.One * (0.45f + 0.85f * melted);
                if ((drips -= Clock.Delta) < 0)
                {
                    Sounds.Drip.Play();
                    Drip(kitchen, IceCreamAt + (Dice.Range(-40, 40), 60));
                    drips = 0.35f;
                }
            }
            fumes.Node.Opacity = lit.Active && melted < 1 ? MathF.Min(0.8f, fumes.Node.Opacity + Clock.Delta * 3)
                : MathF.Max(0, fumes.Node.Opacity - Clock.Delta);
            fumes.Node.X = IceCreamAt.X + 5 * MathF.Sin((float)Clock.Time * 4);
            fumes.Node.Y = IceCreamAt.Y + 230 - 110 * melted * 0.5f;
            var hot = heat.Node.Active ? 1
                : level._heating ? 0.3f + 0.7f * (float)Math.Clamp((Clock.Time - level._sTime) / 3, 0, 1) : 0;
            var cooling = hot < warmth;
            warmth = hot >= warmth ? hot : MathF.Max(hot, warmth - Clock.Delta);
            soup.Color = Color.Lerp(ColdSoup, HotSoup, warmth);
            steam.Node.Opacity = MathF.Min(1, warmth * 1.5f);
            steam.Node.Scale = (1, 0.4f + 0.6f * warmth);
            steam.Node.X = 6 * MathF.Sin((float)Clock.Time * 5) * warmth;

            // He cheers up as his soup warms: tearful while it is cold, wide-eyed at the first wisp, smiling as it
            // steams, and sad again if it is taken out to cool.
            grumbling -= Clock.Delta;
            var face = grumbling > 0 ? Kid.Look(Mood.Hungry)
                : warmth < 0.05f || (cooling && warmth < 0.6f) ? Kid.Look(Mood.Sad)
                : warmth < 0.45f ? Kid.Look(Mood.Surprised)
                : Kid.Look(Mood.Happy, Pose.Wave);
            if (sad.Sprite != face) sad.Sprite = face;
        });

        stage.WhenWon(() =>
        {
            heat.PopIn(0.5f);
            heat.MoveY(80, 1.5f).Relative();
            drag.Enabled = false;
        });
    }

    /// <summary>
    /// The microwave does nothing in a power cut: it only jolts with a dead click, its window staying dark under a
    /// crossed-out plug.
    /// </summary>
    static void Dead(Image microwave, AudioClip sound, Action<Vec> noPower)
    {
        sound.Play();
        if (Tweens.IsTweening(microwave.Node)) return;
        Sounds.Click.Play(0.2f);
        microwave.PunchPosition((12, 0), 1.1f, swings: 4);
        noPower(microwave.Node.Position + (-40, 110));
    }

    /// <summary>A drop of melted ice cream that runs down into the puddle.</summary>
    static void Drip(Node kitchen, Vec from)
    {
        var drop = kitchen.Picture(Drawn.Level503.Drop, from, height: 30).Named("drop");
        drop.TakesPresses = false;
        drop.MoveY(Worktop + 10, 0.45f).Ease(Ease.InQuad);
        drop.FadeTo(0, 0.15f).Delay(0.4f).OnComplete(drop.Node.Destroy);
    }
}
