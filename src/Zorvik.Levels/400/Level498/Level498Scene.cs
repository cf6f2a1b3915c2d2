namespace Zorvik.Levels;

/// <summary>
/// Three ghosts float in a castle hall: a yellow one, a blue one, and a yellow one with a red eye beside its loose
/// yellow one. A chart on the wall shows what the wizard's cards are for: fire for a yellow ghost, water for a blue
/// one, and fire for the red-eyed one once its loose eye is put over the red one. Pressed, the wizard conjures his
/// cards in turn, fire, leaf and water, and each card brought to a ghost of its colour makes it vanish. The red-eyed
/// ghost's red eye beams fire away, until its loose yellow eye is put on the red one: then it has a yellow eye, and
/// fire takes it too.
/// </summary>
sealed class Level498Scene : LevelScene
{
    const float GhostHeight = 260, EyeHeight = 62;
    static readonly Vec CardSize = (150, 196), LeftEye = (-33, 27), RightEye = (33, 27), Droop = (-34, -42);
    static readonly Vec DeckAt = (-371, -360);
    static readonly Color Red = Color.Hex(0xE8302A);
    static readonly Person Wizard = Cast.Wizard;

    protected override void Build(Stage stage)
    {
        var hall = stage.Backdrop(Drawn.Backdrop.Castle);
        Chart(hall);

        // The ghosts. Each laughs at a tap, and at a card that isn't its own. Its ear is the script's: a ghost that is
        // hit stops listening, and stops laughing too.
        var ears = new Dictionary<Node, TriggerEmitter>();
        var laughs = new Dictionary<Node, Image>();
        var yellow = Ghost("yellow ghost", Drawn.Level498.GhostYellow, Drawn.Level498.Laugh, (-190, 5));
        Eye(yellow, Drawn.Level498.EyeYellow, LeftEye);
        Eye(yellow, Drawn.Level498.EyeYellow, RightEye);
        var blue = Ghost("blue ghost", Drawn.Level498.GhostBlue, Drawn.Level498.LaughBlue, (320, 10));
        Eye(blue, Drawn.Level498.EyeBlue, LeftEye);
        Eye(blue, Drawn.Level498.EyeBlue, RightEye);
        var mixed = Ghost("mixed ghost", Drawn.Level498.GhostYellow, Drawn.Level498.Laugh, (90, -190));
        var look = mixed.Part("look");
        var glow = look.Oval(Red.WithAlpha(0.55f), RightEye, (140, 140)).Named("glow").Hidden();
        glow.TakesPresses = false;
        var redEye = Eye(mixed, Drawn.Level498.EyeRed, RightEye).Named("red eye").Trigger(0.7f, round: true);
        var redRim = look.Oval(Red, RightEye, Vec.One * (EyeHeight + 10)).Named("red rim").Hidden();
        redRim.TakesPresses = false;
        var newEye = Eye(mixed, Drawn.Level498.EyeLoose, RightEye + (-2, 2)).Named("new eye").Rotated(-15).Hidden();

        // Its other eye is loose: out of its socket, it hangs askew by a little spring and dangles, and it can be pulled
        // off and put on the red one.
        var room = stage.Group("drag range", (0, -100), (830, 960));
        var socket = look.Picture(Drawn.Level498.Socket, LeftEye, height: EyeHeight - 6).Named("socket");
        socket.TakesPresses = false;
        var loose = look.Group("yellowEye", LeftEye + Droop, Vec.One * (EyeHeight + 20)).Trigger(0.7f, round: true);
        var dangle = loose.Group("dangle", -Droop);
        var spring = dangle.Picture(Drawn.Level498.Spring, Droop * 0.5f, height: 60).Named("spring").Rotated(-45);
        spring.TakesPresses = false;
        var rolling = dangle.Picture(Drawn.Level498.EyeLoose, Droop, height: EyeHeight).Named("loose eye");
        rolling.Node.Rotation = 320;
        rolling.RotateTo(40, 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        void Dangle()
        {
            dangle.Rotation = -9;
            dangle.RotateTo(9, 0.9f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }
        Dangle();
        // Touched, the ghost or its eye sets the eye bobbing on its spring.
        void Wobble()
        {
            if (!dangle.Active) return;
            rolling.PunchScale(0.2f, 1, swings: 4);
            spring.PunchScale(0.35f, 1, swings: 4);
        }
        var home = LeftEye + Droop;
        var eyeDrag = loose.Add(new DraggableItemV2 { constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true });
        eyeDrag.DragStartedEvent.AddListener(() =>
        {
            Tweens.Kill(loose);
            Tweens.Kill(dangle);
            Dangle();
            spring.Show();
            loose.ScaleTo(1.25f, 0.15f);
            Wobble();
            Sounds.Pop.Play();
        });
        eyeDrag.DragEndedEvent.AddListener(() =>
        {
            loose.ScaleTo(1, 0.15f);
            if (!eyeDrag.Enabled) return;
            if (loose.Position.DistanceTo(LeftEye) < 48)
            {
                // Pushed back into its socket, it won't stay: it pops in and springs straight out again, and the ghost
                // rolls its red eye at the trouble.
                Sounds.Snap.Play();
                spring.Hide();
                loose.MoveTo(LeftEye, 0.08f).OnComplete(() => loose.MoveTo(home, 1.1f).Delay(0.1f).Ease(Ease.OutElastic)
                    .OnStart(() =>
                    {
                        Sounds.Boing.Play();
                        spring.Show();
                        spring.PunchScale(0.5f, 1, swings: 4);
                        dangle.PunchRotation(30, 1.2f, swings: 4);
                        RollRedEye();
                    }));
                return;
            }
            // Let go anywhere else, it swings back on its spring and wobbles there.
            Sounds.Boing.Play();
            loose.MoveTo(home, 0.6f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                dangle.PunchRotation(35, 1.1f, swings: 4);
                Wobble();
            });
        });
        loose.MeetsOnly(redEye);
        redEye.MeetsOnly(loose);
        redEye.WhenPressed(() => Glare(Sounds.Nope));

        // The red eye glares, with a glow about it that lasts a moment.
        void Glare(AudioClip? sound)
        {
            sound?.Play();
            if (!redEye.Node.Active) return;
            Tweens.Kill(glow.Node);
            glow.Node.Opacity = 1;
            glow.PopIn(0.2f);
            glow.FadeTo(0, 0.4f).Delay(1.1f).OnComplete(glow.Hide);
            if (!Tweens.IsTweening(redEye.Node)) redEye.PunchScale(0.4f, 1.2f, swings: 3);
        }
        // It rolls round in its place, glaring.
        void RollRedEye()
        {
            if (!redEye.Node.Active) return;
            Glare(Sounds.Grumble);
            redEye.Node.Rotation = 0;
            redEye.RotateTo(-360, 0.9f).Ease(Ease.InOutSine).OnComplete(() => redEye.Node.Rotation = 0);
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
            glow.Hide();
            dangle.Hide();
            Sounds.Sparkle.Play(0.1f);
            loose.ScaleTo(1, 0.1f);
        });

        // The wizard, with his three cards fanned in his hands, and the cards he conjures one at a time in front of him.
        var wizard = stage.Stand(Wizard.Look(Mood.Happy, Pose.Hold), -370, Stage.Ground, height: 470).Named("wizard");
        var wand = stage.Picture(Stock.MagicWand, (-250, -300), height: 110).Named("wand").Rotated(-20);
        wand.TakesPresses = false;
        var deck = stage.Group("deck", DeckAt, (150, 130));
        foreach (var (color, icon, dx, turn) in new[]
                 {
                     (Palette.Coral, Stock.Fire, -24f, 20f), (Palette.Leaf, Stock.Herb, 0f, 0f), (Palette.Sky, Stock.Droplet, 24f, -20f),
                 })
        {
            var back = deck.Box(color.Lighten(0.2f), (dx, 0), (70, 96), 14).Named("deck card").Rotated(turn);
            back.Box(color.Lighten(0.7f), Vec.Zero, (54, 80), 10).TakesPresses = false;
            back.Picture(icon, Vec.Zero, height: 40).TakesPresses = false;
            back.TakesPresses = false;
        }
        // Which ghosts each card lies on, so that a card let go on a ghost that won't take it is answered there.
        var lyingOn = new Dictionary<Node, List<Node>>();
        var cards = new[]
        {
            Card("fireCard", Palette.Coral, Stock.Fire, (-110, -570)),
            Card("leafCard", Palette.Leaf, Stock.Herb, (80, -570)),
            Card("waterCard", Palette.Sky, Stock.Droplet, (270, -570)),
        };
        var hands = cards.Select(card => card.Node).ToHashSet();
        // Beams and steam come in front of the ghosts, inside the frame.
        var over = stage.Framed();
        foreach (var ghost in new[] { yellow, blue, mixed })
            ghost.Get<Collider>().Meets = other => hands.Contains(other.Node);

        foreach (var ghost in new[] { yellow, blue, mixed })
        {
            var feel = ghost.Relay();
            feel.OnTriggerEnter2d.AddListener(other => lyingOn[other.Node].Add(ghost));
            feel.OnTriggerExit2d.AddListener(other => lyingOn[other.Node].Remove(ghost));
            // Fire brought over the red-eyed ghost makes the red eye flare at once.
            if (ghost == mixed) feel.OnTriggerEnter2d.AddListener(other =>
            {
                if (other.Name == "fireCard" && ears[mixed].Enabled) Glare(null);
            });
        }
        foreach (var card in cards)
            card.DragEndedEvent.AddListener(() =>
            {
                var node = card.Node;
                var ghost = lyingOn[node].Where(ghost => ears[ghost].Enabled)
                    .OrderBy(ghost => ghost.WorldPosition.DistanceTo(node.WorldPosition)).FirstOrDefault();
                if (!node.Active || ghost is null) card.ResetPosition();
                else Refuse(ghost, card);
            });

        // A ghost that won't take a card laughs at it, and the card is pushed off and shakes before it goes home. Fire
        // on the red eye is beamed away by it; the leaf makes any ghost sneeze, and wilts.
        void Refuse(Node ghost, DraggableItemV2 card)
        {
            var node = card.Node;
            var from = ghost.WorldPosition;
            var fireOnRedEye = ghost == mixed && node.Name == "fireCard" && redEye.Node.Active;
            if (fireOnRedEye)
            {
                from = redEye.Node.WorldPosition;
                Glare(Sounds.Zap);
                var sign = node.Part("card sign");
                Tweens.Kill(sign);
                sign.Rotation = 0;
                sign.Scale = Vec.One;
                sign.ScaleTo(0.55f, 0.15f).OnComplete(() => sign.ScaleTo(1, 0.4f).Delay(0.8f));
                sign.PunchRotation(25, 1.1f, swings: 4);
            }
            if (node.Name == "leafCard") Sneeze(ghost, node);
            else Laugh(ghost, big: fireOnRedEye);
            // Mostly downwards, back towards the row of cards, and clear of the other ghosts.
            var away = new Vec((node.WorldPosition - from).Normalized.X * 0.6f, -1).Normalized;
            Tweens.Kill(node);
            node.Rotation = 0;
            // Far enough that the ghost's laughing face is in view above it.
            var to = node.WorldPosition + away * (fireOnRedEye ? 210 : 160) * (stage.Node.WorldScale.Y);
            if (fireOnRedEye) Beam(from, to);
            node.MoveToWorld(to, 0.2f).Ease(Ease.OutQuad)
                .OnComplete(() => node.PunchRotation(14, 0.9f, swings: 5).OnComplete(() =>
                {
                    if (node.Active && !card.dragging) card.ResetPosition();
                }));
        }

        // A red beam from the red eye to the card that it pushes away, fading after a moment.
        void Beam(Vec fromWorld, Vec toWorld)
        {
            var (a, b) = (Local(fromWorld), Local(toWorld));
            var ray = over.Stroke(Red.WithAlpha(0.85f), a, Vec.Lerp(a, b, 0.7f), 40).Named("beam");
            ray.TakesPresses = false;
            var core = over.Stroke(Color.Hex(0xFFD0C8), a, Vec.Lerp(a, b, 0.66f), 14).Named("beam");
            core.TakesPresses = false;
            foreach (var part in new[] { ray, core })
            {
                part.ScaleY(0, 0.15f).From().Ease(Ease.OutBack);
                part.FadeTo(0, 0.4f).Delay(0.8f).OnComplete(part.Hide);
            }
        }

        Vec Local(Vec world) => stage.Node.ToLocal(world) ?? world;

        void Puff(Vec at, float height = 150)
        {
            var steam = over.Picture(Drawn.Prop.Smoke, at, height: height).Named("steam");
            steam.TakesPresses = false;
            steam.PopIn(0.25f);
            steam.MoveY(steam.Node.Y + 90, 1.3f);
            steam.FadeTo(0, 1.3f).Ease(Ease.InQuad).OnComplete(steam.Hide);
        }

        // The ghost sniffs the leaf and sneezes; the leaf droops brown for a moment.
        void Sneeze(Node ghost, Node card)
        {
            var face = ghost.Part("look");
            if (!Tweens.IsTweening(face)) face.PunchScale(0.2f, 1.1f, swings: 3);
            if (ghost == mixed) Wobble();
            Sounds.Whoosh.Play();
            Puff(ghost.Position + (-150, -40), 100);
            var sign = card.Part("card sign");
            var paper = card.Part("card face").Get<Graphic>();
            if (sign.Rotation != 0) return;
            var fresh = paper.Color;
            paper.Color = Color.Hex(0xE2CFA4);
            sign.Get<Graphic>().Color = Color.Hex(0xB0844A);
            sign.Rotation = -40;
            sign.Scale = Vec.One * 0.8f;
            sign.After(1.3f, () =>
            {
                paper.Color = fresh;
                sign.Get<Graphic>().Color = Color.Hex(0xFFFFFF);
                sign.Rotation = 0;
                sign.ScaleTo(1, 0.3f);
            });
        }

        // A ghost laughs with its mouth wide open and a bounce of its look, inside its float and its shrinking, which
        // are the script's.
        void Laugh(Node ghost, bool big = false)
        {
            if (!ears[ghost].Enabled) return;
            Sounds.Giggle.Play();
            var face = ghost.Part("look");
            if (!Tweens.IsTweening(face))
            {
                face.PunchScale(big ? 0.16f : 0.12f, 1.1f, swings: 3);
            }
            if (ghost == mixed) Wobble();
            var mouth = laughs[ghost];
            Tweens.Kill(mouth.Node);
            mouth.PopIn(0.15f);
            mouth.ScaleTo(0, 0.2f).Delay(1.2f).OnComplete(() =>
            {
                mouth.Hide();
                mouth.Node.Scale = Vec.One;
            });
        }

        var level = stage.Group("rules", (0, 80)).Add(new Level498
        {
            hayaletAvcisi = Sounds.Wind, flipOn = Sounds.Flip, disappear = Sounds.Magic, disappearBlip = Sounds.Pop,
            redEye = redEye.Relay(), yellowEye = eyeDrag, wizard = wizard.Holdable(), cards = cards,
            ghostYellow = ears[yellow], ghostBlue = ears[blue], ghostMix = ears[mixed],
        });

        foreach (var ghost in new[] { yellow, blue, mixed }) ghost.WhenPressed(() => Laugh(ghost));

        // Pressed, he waves his wand and flicks out a card; with the next card still out, he shrugs at it.
        wizard.WhenPressed(() =>
        {
            if (LevelOutcome.Current.IsWon) return;
            var next = cards[level.cnt];
            Tweens.Kill(deck);
            deck.Scale = Vec.One;
            if (next.Node.Active)
            {
                wizard.Sprite = Wizard.Look(Mood.Thinking, Pose.Shrug);
                next.Node.Wiggle(Sounds.Nope);
                deck.PunchRotation(8, 0.8f, swings: 3);
            }
            else
            {
                wizard.Sprite = Wizard.Look(Mood.Laughing, Pose.Cheer);
                wand.PunchRotation(30, 0.6f, swings: 2);
                deck.PunchScale(0.2f, 0.5f, swings: 2);
            }
            wizard.After(0.9f, () =>
            {
                if (!LevelOutcome.Current.IsWon) wizard.Sprite = Wizard.Look(Mood.Happy, Pose.Hold);
            });
        });

        // While a card can be dealt, his wand twinkles and his fan of cards swells and shrinks, asking for a tap; once a
        // card is used, he waves for the next tap.
        var twinkle = stage.Picture(Drawn.Prop.Sparkle, (-205, -245), height: 80).Named("wand sparkle");
        twinkle.TakesPresses = false;
        twinkle.ScaleTo(0.55f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        var dealt = cards.Select(card => false).ToArray();
        stage.Node.EachFrame(() =>
        {
            for (var i = 0; i < cards.Length; i++)
            {
                var active = cards[i].Node.Active;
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
            var dealable = !cards[level.cnt].Node.Active && !LevelOutcome.Current.IsWon;
            twinkle.Node.Active = dealable;
            if (dealable && !Tweens.IsTweening(deck))
                deck.ScaleTo(1.15f, 0.45f).Ease(Ease.InOutSine).Loops(2, yoyo: true).Delay(0.3f);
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

        Node Ghost(string name, Sprite body, Sprite laugh, Vec at)
        {
            var ghost = stage.Group(name, at, new Vec(220, GhostHeight)).Trigger(0.75f);
            ears[ghost] = ghost.Relay();
            var face = ghost.Group("look");
            face.Picture(body, Vec.Zero, height: GhostHeight).Named($"{name} body");
            var mouth = face.Picture(laugh, (0, -34), height: 50).Named("laugh").Hidden();
            mouth.TakesPresses = false;
            laughs[ghost] = mouth;
            return ghost;
        }

        static Image Eye(Node ghost, Sprite eye, Vec at) => ghost.Part("look").Picture(eye, at, height: EyeHeight).Named("eye");

        DraggableItemV2 Card(string name, Color color, Sprite icon, Vec spot)
        {
            var card = stage.Card(spot, CardSize).Named(name).Hidden();
            lyingOn[card.Node] = [];
            card.Box(color.Lighten(0.55f), Vec.Zero, CardSize - (36, 36), 24).Named("card face").TakesPresses = false;
            card.Picture(icon, Vec.Zero, height: 96).Named("card sign").TakesPresses = false;
            card.Trigger(0.8f);
            var drag = card.Node.Add(new DraggableItemV2
            {
                autoResetDur = 0.4f, constrainPosition = true, constaintsRect = room, moveFrontOnDrag = true,
            });
            drag.DragStartedEvent.AddListener(() =>
            {
                Tweens.Kill(card.Node);
                card.Node.Rotation = 0;
                card.PunchScale(0.08f, 0.3f);
            });
            card.WhenShown(() =>
            {
                lyingOn[card.Node].Clear();
                card.PopIn(0.35f);
                Sounds.Sparkle.Play();
                // It flies out of his fan to its place.
                var flyer = stage.Box(color.Lighten(0.2f), DeckAt, (70, 96), 14).Named("dealt card");
                flyer.TakesPresses = false;
                flyer.MoveTo(spot, 0.3f).Ease(Ease.OutQuad);
                flyer.ScaleTo(1.8f, 0.3f);
                flyer.FadeTo(0, 0.3f).Ease(Ease.InQuad).OnComplete(flyer.Hide);
            });
            return drag;
        }
    }

    /// <summary>
    /// The chart on the wall, in two rows: fire for the yellow ghost and water for the blue one; then, drawn large, the
    /// red-eyed ghost with an arrow from its loose eye onto its red one, then fire for that ghost with the yellow eye
    /// over the red.
    /// </summary>
    static void Chart(Node hall)
    {
        var chart = hall.Card((0, 335), (930, 300)).Named("chart");
        foreach (var (icon, ghost, eye, x) in new[]
                 {
                     (Stock.Fire, Drawn.Level498.GhostYellow, Drawn.Level498.EyeYellow, -220f),
                     (Stock.Droplet, Drawn.Level498.GhostBlue, Drawn.Level498.EyeBlue, 200f),
                 })
        {
            chart.Picture(icon, (x - 80, 90), height: 64).Named("chart sign");
            Chevron(chart, (x - 30, 90), 34);
            var mini = chart.Picture(ghost, (x + 40, 88), height: 100).Named("chart ghost");
            const float k = 100 / GhostHeight;
            mini.Picture(eye, LeftEye * k, height: EyeHeight * k).Named("chart eye");
            mini.Picture(eye, RightEye * k, height: EyeHeight * k).Named("chart eye");
            chart.Picture(Drawn.Prop.Sparkle, (x + 100, 120), height: 40).Named("chart sparkle");
        }
        chart.Box(Palette.Line, (0, 32), (860, 6), 3).Named("chart rule");

        // The eyes are drawn larger than the ghost would have them, so that they read from across the hall.
        const float height = 170, eyeSize = 54, eyeX = 30, eyeY = 22;
        var before = chart.Picture(Drawn.Level498.GhostYellow, (-190, -55), height: height).Named("chart ghost");
        before.Picture(Drawn.Level498.Socket, (-eyeX, eyeY), height: eyeSize - 4).Named("chart eye");
        before.Picture(Drawn.Level498.Spring, (-eyeX - 14, eyeY - 20), height: 34).Named("chart spring").Rotated(-45);
        before.Picture(Drawn.Level498.EyeLoose, (-eyeX - 28, eyeY - 40), height: eyeSize).Named("chart eye").Rotated(-20);
        before.Picture(Drawn.Level498.EyeRed, (eyeX, eyeY), height: eyeSize).Named("chart eye");
        before.Picture(Drawn.Level498.EyeArrow, (-16, 28), height: 61).Named("chart arrow");
        Chevron(chart, (-70, -55), 46);
        chart.Picture(Stock.Fire, (10, -55), height: 80).Named("chart sign");
        Chevron(chart, (70, -55), 34);
        var after = chart.Picture(Drawn.Level498.GhostYellow, (170, -55), height: height).Named("chart ghost");
        after.Picture(Drawn.Level498.Socket, (-eyeX, eyeY), height: eyeSize - 4).Named("chart eye");
        after.Oval(Red, (eyeX, eyeY), Vec.One * (eyeSize + 10)).Named("chart eye");
        after.Picture(Drawn.Level498.EyeLoose, (eyeX - 2, eyeY + 1), height: eyeSize).Named("chart eye").Rotated(-15);
        chart.Picture(Drawn.Prop.Sparkle, (265, -15), height: 70).Named("chart sparkle");

        foreach (var part in chart.Node.Tree().Skip(1)) if (part.TryGet<Graphic>() is { } image) image.TakesPresses = false;
        chart.Decoy(Sounds.Flip);

        static void Chevron(Image chart, Vec at, float size) =>
            chart.Picture(Drawn.Menu.Chevron, at, height: size).Named("chart arrow").Tinted(Palette.Ink.WithAlpha(0.5f));
    }
}
