namespace Zorvik.Levels;

/// <summary>
/// Two rich children shiver in the snow beside a fire pit that holds no wood, only a heap of their banknotes. The
/// matchbox lies soaked in the snow, and a match struck on it only fizzles; struck on the rough rock, it lights. Each
/// banknote that the lit match touches burns away and the fire grows, until with the twelfth the children are warm.
/// </summary>
sealed class Level487Scene : LevelScene
{
    const float KidHeight = 440, PitX = 110, PitY = -420;
    static readonly Vec MatchHome = (200, -640);
    static readonly Color Charred = Color.Hex(0x4A4458), Frost = Color.Hex(0xD6E8FF);

    static readonly Person Boy = Cast.Boy with
    {
        Clothes = Clothes.Suit, Top = Palette.Grape, Hat = Hat.TopHat, HatColor = Palette.Ink, Skin = Skins.Tan,
    };

    static readonly Person Girl = Cast.Girl with { Clothes = Clothes.Coat, Top = Palette.Coral, Hat = Hat.Tiara };

    /// <summary>Where the banknotes lie in the pit, and how each is turned.</summary>
    static readonly (float X, float Y, float Turn)[] Heap =
    [
        (-165, -28, 14), (-60, -38, -8), (55, -34, 10), (165, -26, -14),
        (-190, 14, -20), (-85, 8, 6), (25, 12, -12), (130, 6, 18), (215, 18, 8),
        (-125, 50, 10), (-15, 54, -6), (100, 52, 14),
    ];

    protected override void Build(Stage stage)
    {
        var snow = stage.Backdrop(Drawn.Level487.Snowfield);
        var flakes = new List<Image>();
        foreach (var (x, delay) in new[] { (-330f, 0f), (-80f, 1.6f), (170f, 0.8f), (420f, 2.4f), (-450f, 3.1f), (40f, 3.6f) })
        {
            var flake = snow.Picture(Stock.Snowflake, (x, 500), height: 44).Named("snowflake").Faded(0.8f);
            flake.TakesPresses = false;
            flakes.Add(flake);
            flake.MoveY(-200, 4.2f).Delay(delay).Ease(Ease.Linear).Loops(Tween.Forever);
        }

        var rock = snow.Stand(Stock.Rock, 390, -686, height: 200).Named("rock").Trigger(0.8f);
        rock.Decoy(Sounds.Knock);

        // The children, huddled and shivering; as the fire grows they shiver less.
        var cold = stage.Group("cold kids");
        var boy = cold.Stand(Boy.Look(Mood.Scared), -385, -600, height: KidHeight).Named("boy").Tinted(Frost);
        var girl = cold.Stand(Girl.Look(Mood.Scared), -215, -580, height: KidHeight - 30).Named("girl")
            .Tinted(Frost).Mirrored();
        foreach (var (x, y) in new[] { (-385f, -600 + KidHeight + 20), (-215f, -580 + KidHeight - 10) })
            cold.Picture(Drawn.Level487.Chill, (x, y), height: 80).Named("brr")
                .TakesPresses = false;
        var warm = stage.Group("warm kids").Hidden();
        warm.Stand(Boy.Look(Mood.Laughing, Pose.Cheer), -385, -600, height: KidHeight).Named("warm boy");
        warm.Stand(Girl.Look(Mood.Laughing, Pose.Jump), -215, -580, height: KidHeight - 30).Named("warm girl")
            .Mirrored();
        warm.WhenShown(() => warm.PunchScale(0.05f, 0.6f));

        // The pit: its back stones, the fire, the heap of banknotes and its front stones.
        stage.Picture(Drawn.Level487.PitBack, (PitX, PitY + 6), width: 560).Named("pit").Decoy(Sounds.Knock);
        var fire = stage.Group("fire", (PitX, PitY - 40)).Hidden();
        fire.Oval(Palette.Sun.WithAlpha(0.3f), (0, 140), (520, 380)).Named("glow").TakesPresses = false;
        foreach (var (x, height, beat) in new[] { (-110f, 210f, 0.3f), (110f, 220f, 0.36f), (0f, 310f, 0.26f) })
        {
            var tongue = fire.Stand(Drawn.Prop.Flame, x, 0, height: height).Named("flame");
            tongue.TakesPresses = false;
            tongue.Node.ScaleTo((0.9f, 1.12f), beat).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }

        var notes = Heap.Select(spot =>
        {
            var note = stage.Picture(Drawn.Level487.Banknote, (PitX + spot.X, PitY + spot.Y), width: 180)
                .Named("banknote").Rotated(spot.Turn).Trigger(0.9f);
            // The burning look: a flame on a note that chars and curls up.
            var burning = note.Group("burning").Hidden();
            burning.Stand(Drawn.Prop.Flame, 0, -40, height: 130).Named("burning flame").TakesPresses = false;
            burning.WhenShown(() =>
            {
                burning.PopIn(0.25f);
                note.ColorTo(Charred, 0.3f);
                note.ScaleTo(0.6f, 0.5f).Ease(Ease.InQuad);
            });
            // Pressed, a note only rustles.
            note.WhenPressed(() => note.Wiggle(Sounds.Flip));
            return note;
        }).ToArray();
        stage.Picture(Drawn.Level487.PitFront, (PitX, PitY - 74), width: 600).Named("stones").TakesPresses = false;

        // The soaked matchbox, snow on its lid and dripping.
        var box = stage.Picture(Drawn.Level487.Matchbox, (-80, -612), width: 230).Named("matchbox").Trigger(0.8f);
        box.Decoy(Sounds.Drip);

        // The match lies in the snow; picked up it is held upright, and it is its head that strikes and burns.
        var area = stage.Group("match range", (0, -100), (920, 1120));
        var match = stage.Group("match", MatchHome, (75, 300)).Rotated(90)
            .With(new Collider { Area = Rect.Around((0, 60), (90, 190)) })
            .With(new DraggableItemV2 { constrainPosition = true, constaintsRect = area, moveFrontOnDrag = true });
        match.Picture(Drawn.Level487.Match, height: 300).Named("match stick");
        // The flame stands on the match's head, its foot over the red tip.
        var flame = match.Picture(Drawn.Prop.Flame, (0, 124), height: 130).Named("match flame").Hidden();
        flame.Node.Pivot = (0.5f, 0.1f);
        flame.Node.ScaleTo((0.88f, 1.12f), 0.22f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        flame.WhenShown(() =>
        {
            Sounds.Fire.Play(0.2f);
            flame.Node.PunchScale(0.4f, 0.5f);
        });
        var drag = match.Get<DraggableItemV2>();
        drag.DragStartedEvent.AddListener(() => match.RotateTo(0, 0.2f));
        match.MeetsOnly([rock, box, .. notes]);

        // Struck on the wet box it only fizzles out in a puff of steam; unlit, it leaves the notes as they are.
        var steam = match.Picture(Drawn.Prop.Smoke, (0, 150), height: 190).Named("steam").Hidden();
        steam.TakesPresses = false;
        match.WhenTouched(other =>
        {
            if (flame.Node.Active) return;
            if (other.Node == box.Node)
            {
                box.Wiggle(Sounds.Fizz);
                Tweens.Kill(steam.Node);
                (steam.Node.Y, steam.Node.Opacity) = (150, 1);
                steam.PopIn(0.2f);
                steam.MoveY(300, 1.6f);
                steam.FadeTo(0, 1.6f).Ease(Ease.InCubic).OnComplete(steam.Hide);
            }
            else if (other.Name == "banknote") other.Node.Wiggle(Sounds.Flip);
        });

        var level = stage.Group("rules", (PitX, 170)).Add(new Level487
        {
            sicakCorba = Sounds.Wind, appear = Sounds.Swish, kibritiCakma = Sounds.Strike, atesteYanma = Sounds.Fire,
            miloIleAyni = Sounds.Cheer, cocukGulme = Sounds.Giggle, match = match.Relay(), matchFire = flame.Node,
            kids = [cold, warm],
        });

        // The fire grows with every note burnt, and the children shiver less and less. While notes are left unburnt,
        // they flutter in the draught of the fire and the boy points at them: the fire wants them all.
        var shivering = new[] { boy, girl };
        var won = false;
        var crying = new float[2];
        Sprite Waiting(int i) => i == 0
            ? Boy.Look(Mood.Scared, level.cnt > 0 ? Pose.Point : Pose.Stand)
            : Girl.Look(level.cnt > 0 ? Mood.Surprised : Mood.Scared);
        stage.Node.EachFrame(() =>
        {
            if (won) return;
            fire.Active = level.cnt > 0;
            fire.Scale = Vec.One * (0.4f + 0.6f * level.cnt / Level487.Banknotes);
            var shake = 4 * (1 - (float)level.cnt / Level487.Banknotes);
            foreach (var (kid, i) in shivering.Select((kid, i) => (kid, i)))
            {
                kid.Node.Rotation = shake * MathF.Sin((float)Clock.Time * 60 + i);
                if ((crying[i] -= Clock.Delta) <= 0) kid.Sprite = Waiting(i);
            }
            for (var i = 0; i < notes.Length; i++)
            {
                var note = notes[i];
                if (level.cnt == 0 || !note.Get<Collider>().Enabled || Tweens.IsTweening(note.Node)) continue;
                note.Node.Rotation = Heap[i].Turn + 9 * MathF.Sin((float)Clock.Time * 9 + i * 1.7f);
            }
        });

        // Poked, a child's teeth chatter and the face crumples for a moment.
        foreach (var (kid, who, i) in new[] { (boy, Boy, 0), (girl, Girl, 1) })
            kid.WhenPressed(() =>
            {
                if (crying[i] > 0 || won) return;
                Sounds.Rattle.Play();
                kid.Sprite = who.Look(Mood.Crying);
                crying[i] = 1.1f;
            });

        // The last note caught, the fire roars up and the snow stops falling.
        stage.WhenWon(() =>
        {
            won = true;
            fire.ScaleTo(1.3f, 0.6f).Ease(Ease.OutBack);
            foreach (var flake in flakes) flake.FadeTo(0, 0.8f);
            Sounds.Sparkle.Play();
        });
    }
}
