namespace Zorvik.Levels;

/// <summary>
/// Three ghosts float in a castle hall: a yellow one, a blue one, and a yellow one with a red eye beside its loose
/// yellow one. A chart on the wall shows what the wizard's cards are for: fire for a yellow ghost, water for a blue
/// one. Pressed, the wizard conjures his cards in turn, fire, leaf and water, and each card brought to a ghost of its
/// colour makes it vanish. The red-eyed ghost only laughs at fire, until its loose yellow eye is put on the red one:
/// then it has two yellow eyes, and fire takes it too.
/// </summary>
sealed class Level498Scene : LevelScene
{
    const float GhostHeight = 260, EyeHeight = 62;
    static readonly Vec CardSize = (150, 196), LeftEye = (-33, 27), RightEye = (33, 27), Droop = (-34, -42);
    static readonly Person Wizard = Cast.Wizard;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Castle);

        // The chart: fire for the yellow ghost, water for the blue one, fire again for a yellow ghost whose odd red eye
        // is covered with a yellow one, and the leaf for no ghost at all.
        var chart = stage.Card((0, 404), (930, 132)).Named("chart").Rotated(-1);
        foreach (var (icon, ghost, eye, x) in new[]
                 {
                     (Stock.Fire, Drawn.Level498.GhostYellow, Drawn.Level498.EyeYellow, -360f),
                     (Stock.Droplet, Drawn.Level498.GhostBlue, Drawn.Level498.EyeBlue, -120f),
                     (Stock.Fire, Drawn.Level498.GhostYellow, Drawn.Level498.EyeYellow, 120f),
                     (Stock.Herb, Drawn.Level498.GhostBlue, Drawn.Level498.EyeBlue, 360f),
                 })
        {
            chart.Picture(icon, (x - 70, 0), height: 60).Named("chart sign");
            chart.Picture(Drawn.Menu.Chevron, (x - 22, 0), height: 36).Named("chart arrow").Tinted(Palette.Ink.WithAlpha(0.5f));
            var mini = chart.Picture(ghost, (x + 45, -4), height: 110).Named("chart ghost");
            const float k = 110 / GhostHeight;
            if (x == 120)
            {
                mini.Picture(Drawn.Level498.Socket, LeftEye * k, height: EyeHeight * k).Named("chart eye");
                mini.Oval(Palette.Coral, RightEye * k, Vec.One * (EyeHeight * k + 8)).Named("chart eye");
                mini.Picture(eye, RightEye * k + (-2, 1), height: EyeHeight * k).Named("chart eye").Rotated(-15);
            }
            else
            {
                mini.Picture(eye, LeftEye * k, height: EyeHeight * k).Named("chart eye");
                mini.Picture(eye, RightEye * k, height: EyeHeight * k).Named("chart eye");
            }
            if (x == 360)
            {
                mini.Node.Opacity = 0.55f;
                chart.Picture(Stock.CrossMark, (x + 45, -4), height: 80).Named("chart cross");
            }
            else chart.Picture(Drawn.Prop.Sparkle, (x + 85, 38), height: 38).Named("chart sparkle");
        }
        foreach (var part in chart.Node.Tree().Skip(1)) if (part.TryGet<Graphic>() is { } image) image.TakesPresses = false;
        chart.Decoy(Sounds.Flip);

        // The ghosts. Each giggles at a tap, and at a card that isn't its own. Its ear is the script's: a ghost that is
        // hit stops listening, and stops giggling too.
        var ears = new Dictionary<Node, TriggerEmitter>();
        var yellow = Ghost("yellow ghost", Drawn.Level498.GhostYellow, (-200, 130));
        Eye(yellow, Drawn.Level498.EyeYellow, LeftEye);
        Eye(yellow, Drawn.Level498.EyeYellow, RightEye);
        var blue = Ghost("blue ghost", Drawn.Level498.GhostBlue, (330, 160));
        Eye(blue, Drawn.Level498.EyeBlue, LeftEye);
        Eye(blue, Drawn.Level498.EyeBlue, RightEye);
        var mixed = Ghost("mixed ghost", Drawn.Level498.GhostYellow, (100, -70));
        var glow = mixed.Part("look").Oval(Palette.Coral.WithAlpha(0.6f), RightEye, (120, 120)).Named("glow").Hidden();
        glow.TakesPresses = false;
        var redEye = Eye(mixed, Drawn.Level498.EyeRed, RightEye).Named("red eye").Trigger(0.7f, round: true);
        var redRim = mixed.Part("look").Oval(Color.Hex(0xE8302A), RightEye, Vec.One * (EyeHeight + 10)).Named("red rim").Hidden();
        redRim.TakesPresses = false;
        var newEye = Eye(mixed, Drawn.Level498.EyeLoose, RightEye + (-2, 2)).Named("new eye").Rotated(-15).Hidden();

        // Its other eye is loose: out of its socket, it hangs askew by a little spring and dangles, and it can be pulled
        // off and put on the red one.
        var room = stage.Group("drag range", (0, -100), (830, 960));
        var socket = mixed.Part("look").Picture(Drawn.Level498.Socket, LeftEye, height: EyeHeight - 6).Named("socket");
        socket.TakesPresses = false;
        var laugh = mixed.Part("look").Picture(Drawn.Level498.Laugh, (0, -34), height: 50).Named("laugh").Hidden();
        laugh.TakesPresses = false;
        var loose = mixed.Part("look").Group("yellowEye", LeftEye + Droop, Vec.One * (EyeHeight + 20)).Trigger(0.7f, round: true);
        var dangle = loose.Group("dangle", -Droop);
        var spring = dangle.Picture(Drawn.Level498.Spring, Droop * 0.5f, height: 60).Named("spring").Rotated(-45);
        spring.TakesPresses = false;
        var rolling = dangle.Picture(Drawn.Level498.EyeLoose, Droop, height: EyeHeight).Named("loose eye");
        rolling.Node.Rotation = 320;
        rolling.RotateTo(40, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        dangle.Rotation = -9;
        dangle.RotateTo(9, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        // Touched, the ghost or its eye sets the eye bobbing on its spring.
        void Wobble()
        {
            if (!dangle.Active) return;
            rolling.PunchScale(0.2f, 1, swings: 4);
            spring.PunchScale(0.35f, 1, swings: 4);
        }
        mixed.WhenPressed(Wobble);
        var eyeDrag = loose.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true });
        Tween? eyeHome = null;
        eyeDrag.DragStartedEvent.AddListener(() =>
        {
            eyeHome?.Kill();
            loose.ScaleTo(1.25f, 0.15f);
            Wobble();
            Sounds.Pop.Play();
        });
        eyeDrag.DragEndedEvent.AddListener(() =>
        {
            loose.ScaleTo(1, 0.15f);
            if (eyeDrag.Enabled) eyeHome = loose.MoveTo(LeftEye + Droop, 0.3f);
        });
        loose.MeetsOnly(redEye);
        redEye.MeetsOnly(loose);
        redEye.WhenPressed(() => Glare(Sounds.Nope));
        // The red eye glares, with a glow about it that lasts a moment.
        void Glare(AudioClip sound)
        {
            sound.Play();
            if (Tweens.IsTweening(glow.Node) || !redEye.Node.Active) return;
            glow.Node.Opacity = 1;
            glow.PopIn(0.2f);
            glow.FadeTo(0, 0.4f).Delay(1.1f).OnComplete(glow.Hide);
            redEye.PunchScale(0.4f, 1.2f, swings: 3);
        }
        // Put on the red eye, the loose one makes it yellow, and springs back to its own place.
        loose.EachFrame(() =>
        {
            if (!redEye.Node.Active && !newEye.Node.Active) newEye.Show();
        });
        newEye.WhenShown(() =>
        {
            newEye.PopIn(0.4f);
            redRim.Show();
            dangle.Hide();
            Sounds.Sparkle.Play(0.1f);
            loose.ScaleTo(1, 0.1f);
        });

        // The wizard, and the cards he conjures one at a time in front of him.
        var wizard = stage.Stand(Wizard.Look(Mood.Happy, Pose.Hold), -370, Stage.Ground, height: 470).Named("wizard");
        var wand = stage.Picture(Stock.MagicWand, (-250, -300), height: 110).Named("wand").Rotated(-20);
        wand.TakesPresses = false;
        var cards = new[]
        {
            Card("fireCard", Palette.Coral, Stock.Fire, (-110, -570)),
            Card("leafCard", Palette.Leaf, Stock.Herb, (80, -570)),
            Card("waterCard", Palette.Sky, Stock.Droplet, (270, -570)),
        };
        var hands = cards.Select(card => card.Node).ToHashSet();
        foreach (var ghost in new[] { yellow, blue, mixed })
            ghost.Get<Collider>().Meets = other => hands.Contains(other.Node);

        // A card that doesn't take a ghost only makes it giggle, and the leaf makes it sneeze as its card wilts; fire on
        // the red eye makes it flare and laugh, and the card shakes.
        foreach (var (ghost, card) in new[] { (yellow, "fireCard"), (blue, "waterCard"), (mixed, "fireCard") })
            ghost.WhenTouched(other =>
            {
                var fireOnRedEye = ghost == mixed && other.Name == card && redEye.Node.Active;
                if (other.Name == card && !fireOnRedEye) return;
                if (other.Name == "leafCard")
                {
                    Sneeze(ghost, other.Node);
                    return;
                }
                if (!fireOnRedEye)
                {
                    Giggle(ghost);
                    return;
                }
                // The fire goes out in a puff of steam, and the ghost bobs up out of its way, laughing.
                Glare(Sounds.Fizz);
                Sounds.Giggle.Play();
                var look = mixed.Part("look");
                if (!Tweens.IsTweening(look)) look.PunchPosition((0, 90), 1.2f, swings: 2);
                Wobble();
                if (!laugh.Node.Active)
                {
                    laugh.Show();
                    laugh.PopIn(0.15f);
                    laugh.After(1.3f, laugh.Hide);
                }
                if (!Tweens.IsTweening(other.Node)) other.Node.PunchRotation(14, 1.1f, swings: 5);
                Puff(mixed.Position + (-170, 60));
            });

        void Puff(Vec at, float height = 150)
        {
            var steam = stage.Picture(Drawn.Prop.Smoke, at, height: height).Named("steam");
            steam.TakesPresses = false;
            steam.PopIn(0.25f);
            steam.MoveY(steam.Node.Y + 90, 1.3f);
            steam.FadeTo(0, 1.3f).Ease(Ease.InQuad).OnComplete(steam.Hide);
        }

        // The ghost sniffs the leaf and sneezes; the leaf droops brown for a moment.
        void Sneeze(Node ghost, Node card)
        {
            if (!ears[ghost].Enabled) return;
            var look = ghost.Part("look");
            if (!Tweens.IsTweening(look)) look.PunchScale(0.2f, 1.1f, swings: 3);
            if (ghost == mixed) Wobble();
            Sounds.Whoosh.Play();
            Puff(ghost.Position + (-150, -40), 100);
            var sign = card.Part("card sign");
            var face = card.Part("card face").Get<Graphic>();
            if (sign.Rotation != 0) return;
            var fresh = face.Color;
            face.Color = Color.Hex(0xE2CFA4);
            sign.Get<Graphic>().Color = Color.Hex(0xB0844A);
            sign.Rotation = -40;
            sign.Scale = Vec.One * 0.8f;
            sign.After(1.3f, () =>
            {
                face.Color = fresh;
                sign.Get<Graphic>().Color = Color.Hex(0xFFFFFF);
                sign.Rotation = 0;
                sign.ScaleTo(1, 0.3f);
            });
        }

        var level = stage.Group("rules", (0, 250)).Add(new Level498
        {
            hayaletAvcisi = Sounds.Wind, flipOn = Sounds.Flip, disappear = Sounds.Magic, disappearBlip = Sounds.Pop,
            redEye = redEye.Relay(), yellowEye = eyeDrag, wizard = wizard.Holdable(), cards = cards,
            ghostYellow = ears[yellow], ghostBlue = ears[blue], ghostMix = ears[mixed],
        });

        // Pressed, he waves his wand; with the next card still out, he shrugs at it.
        wizard.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            var next = cards[level.cnt];
            if (next.Node.Active)
            {
                wizard.Sprite = Wizard.Look(Mood.Thinking, Pose.Shrug);
                next.Node.Wiggle(Sounds.Nope);
            }
            else
            {
                wizard.Sprite = Wizard.Look(Mood.Laughing, Pose.Cheer);
                wand.PunchRotation(30, 0.6f, swings: 2);
            }
            wizard.After(0.9f, () =>
            {
                if (!LevelOutcome.Current.IsWon) wizard.Sprite = Wizard.Look(Mood.Happy, Pose.Hold);
            });
        });

        // Once a card is used, the wizard waves for the next tap, and his wand twinkles while none is dealt.
        var twinkle = stage.Picture(Drawn.Prop.Sparkle, (-205, -245), height: 70).Named("wand sparkle");
        twinkle.TakesPresses = false;
        twinkle.ScaleTo(0.55f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var dealt = cards.Select(card => false).ToArray();
        stage.Node.EachFrame(() =>
        {
            var outNow = false;
            for (var i = 0; i < cards.Length; i++)
            {
                var active = cards[i].Node.Active;
                outNow |= active;
                if (dealt[i] && !active && !LevelOutcome.Current.IsWon)
                {
                    wizard.Sprite = Wizard.Look(Mood.Happy, Pose.Wave);
                    wand.PunchRotation(25, 0.8f, swings: 3);
                    wizard.After(1.4f, () =>
                    {
                        if (!LevelOutcome.Current.IsWon && wizard.Sprite == Wizard.Look(Mood.Happy, Pose.Wave))
                            wizard.Sprite = Wizard.Look(Mood.Happy, Pose.Hold);
                    });
                }
                dealt[i] = active;
            }
            twinkle.Node.Active = !outNow && !LevelOutcome.Current.IsWon;
        });

        // A ghost that is hit bursts into sparkles as it shrinks away.
        var gone = new HashSet<Node>();
        stage.Node.EachFrame(() =>
        {
            foreach (var ghost in new[] { yellow, blue, mixed })
            {
                if (ears[ghost].Enabled || !gone.Add(ghost)) continue;
                foreach (var (spot, delay) in new[] { ((-70f, 60f), 0f), ((80f, 20f), 0.15f), ((0f, -70f), 0.3f) })
                {
                    var spark = stage.Picture(Drawn.Prop.Sparkle, ghost.Position + spot, height: 90).Named("sparkle");
                    spark.TakesPresses = false;
                    spark.ScaleTo(0, 0.3f).From().Delay(delay).Ease(Ease.OutBack);
                    spark.FadeTo(0, 0.5f).Delay(delay + 0.6f).OnComplete(spark.Hide);
                }
            }
        });

        stage.WhenWon(() =>
        {
            wizard.Sprite = Wizard.Look(Mood.Laughing, Pose.Cheer);
            wand.PunchRotation(40, 1, swings: 3);
            Sounds.Cheer.Play(0.2f);
        });

        // A ghost laughs with a bounce of its look, inside its float and its shrinking, which are the script's.
        void Giggle(Node ghost)
        {
            if (!ears[ghost].Enabled) return;
            var look = ghost.Part("look");
            if (!Tweens.IsTweening(look)) look.PunchScale(0.12f, 0.9f);
            Sounds.Giggle.Play();
        }

        Node Ghost(string name, Sprite body, Vec at)
        {
            var ghost = stage.Group(name, at, new Vec(220, GhostHeight)).Trigger(0.75f);
            ears[ghost] = ghost.Relay();
            ghost.Group("look").Picture(body, Vec.Zero, height: GhostHeight).Named($"{name} body");
            ghost.WhenPressed(() => Giggle(ghost));
            return ghost;
        }

        static Image Eye(Node ghost, Sprite eye, Vec at) => ghost.Part("look").Picture(eye, at, height: EyeHeight).Named("eye");

        DraggableItemV2 Card(string name, Color color, Sprite icon, Vec spot)
        {
            var card = stage.Card(spot, CardSize).Named(name).Hidden();
            card.Box(color.Lighten(0.55f), Vec.Zero, CardSize - (36, 36), 24).Named("card face").TakesPresses = false;
            card.Picture(icon, Vec.Zero, height: 96).Named("card sign").TakesPresses = false;
            card.Trigger(0.8f);
            var drag = card.Node.Add(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.4f, constrainPosition = true, constaintsRect = room,
                moveFrontOnDrag = true,
            });
            drag.DragStartedEvent.AddListener(() => card.PunchScale(0.08f, 0.3f));
            card.WhenShown(() =>
            {
                card.PopIn(0.35f);
                Sounds.Sparkle.Play();
            });
            return drag;
        }
    }

}
