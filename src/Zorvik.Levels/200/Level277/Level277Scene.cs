namespace Zorvik.Levels;

/// <summary>
/// A park after a theft: the officer scratches his head over footprints that run every way, three bushes stand at
/// the back, and the thief, in his hurry, has dropped his cap on the grass. The police dog sits waiting. Held to the
/// dog, the cap gives it the scent, and the longer it sniffs, the further the trail shows; at a second and a half it
/// runs along it to the middle bush, and the thief comes out with his hands up. Let go on or by the dog, the cap
/// lies against its nose and goes on being sniffed; let go anywhere else, it slides back and the trail fades.
/// </summary>
sealed class Level277Scene : LevelScene
{
    const float DogX = -140, DogFeet = -640, DogHeight = 310, BushFeet = -395, TrailDots = 14, ByTheNose = 160;
    static readonly Vec CapAt = (330, -590), BoneAt = (90, -640), Nose = (DogX + 10, -445), HidingBush = (225, BushFeet), CapOnNose = (45, -25);
    static readonly Person Thief = Cast.Thief with { Hat = Hat.None, Hair = Hair.Spiky, HairColor = HairColors.Black };

    protected override void Build(Stage stage)
    {
        var park = stage.Backdrop(Drawn.Backdrop.Meadow);
        park.Picture(Stock.Sun, (330, 330), height: 190).Named("sun").Decoy(Sounds.Sparkle);
        park.Picture(Stock.Cloud, (-250, 300), height: 150).Named("cloud").Decoy(Sounds.Wind);
        park.Picture(Stock.Cloud, (60, 190), height: 110).Named("cloud").Decoy(Sounds.Wind);
        park.Stand(Drawn.Prop.Tree, -280, Stage.Horizon + 10, height: 520).Named("tree").Decoy(Sounds.Wind);

        // The thief crouches behind the middle bush; what of him is lower than its foot is cut off.
        var hiding = park.Group("hiding place", (HidingBush.X, 0), (360, 2000)).Pivoted((0.5f, 0)).With(new Mask());
        hiding.Y = BushFeet + 20;
        var thief = hiding.Stand(Thief.Look(Mood.Scared, Pose.Cheer), 0, -420, height: 480).Named("thief");
        thief.TakesPresses = false;
        var bushes = new[] { (-20f, 300f), (HidingBush.X, 360f), (440f, 320f) }
            .Select(bush => park.Picture(Drawn.Prop.Bush, (bush.Item1, BushFeet), width: bush.Item2).Standing().Named("bush"))
            .ToArray();
        foreach (var bush in bushes) bush.WhenPressed(() => bush.Wiggle(Sounds.Rub));

        // Footprints every way, so that the eye can't tell which way he ran.
        (float X, float Y, float Turn)[] prints =
        [
            (-440, -470, 30), (-80, -440, -60), (60, -500, 100), (150, -455, 200), (440, -470, -120), (-330, -665, 150),
            (100, -580, 70), (200, -660, -20), (430, -650, 250), (-10, -540, 10), (290, -490, 160), (-470, -590, -90),
        ];
        foreach (var (x, y, turn) in prints)
            park.Picture(Stock.Footprints, (x, y), height: 80).Rotated(turn).Faded(0.55f).Named("footprints").TakesPresses = false;

        var officer = stage.Stand(Cast.Officer.Look(Mood.Thinking, Pose.Think), -370, -650, height: 640).Named("officer");
        officer.WhenPressed(() => officer.Wiggle(Sounds.Grumble));

        // The scent, a dotted trail from the dog's nose to the bush, shown as far as the dog has sniffed.
        var trail = Enumerable.Range(0, (int)TrailDots).Select(i =>
        {
            var share = (i + 1) / TrailDots;
            var along = Nose + (HidingBush + (0, 60) - Nose) * share + (0, 30 * MathF.Sin(share * 9));
            return park.Oval(Palette.Grape, along, Vec.One * (18 + 8 * share)).Faded(0.75f).Named("scent").Hidden();
        }).ToArray();

        var dog = stage.Group("dog", (DogX, DogFeet + DogHeight / 2), Pets.Dog.Look().Size * (DogHeight / Pets.Dog.Look().Size.Y));
        var dogLook = dog.Picture(Pets.Dog.Look(), Vec.Zero, height: DogHeight).Named("dog picture");
        dogLook.WhenPressed(() => dog.Wiggle(Sounds.Bark));
        var sniffs = dog.Group("sniffs", Nose - dog.Position);
        foreach (var (from, to) in new (Vec, Vec)[] { ((-55, 10), (-85, 25)), ((55, 10), (85, 25)), ((-50, -15), (-82, -25)), ((50, -15), (82, -25)) })
            sniffs.Stroke(Palette.Paper, from, to, 10);
        sniffs.Active = false;
        var snuffle = dog.Voice(Sounds.Rub, loop: true);

        // The bone is tempting, but the dog is at work.
        var bone = stage.Picture(Stock.Bone, BoneAt, height: 90).Named("bone").Draggable().Homing();
        var belly = dog.Group("dog's mouth", Vec.Zero, dog.Size * 0.7f).Trigger(1).MeetsOnly(bone);
        bone.Trigger(0.6f).MeetsOnly(belly).WhenTouched(_ =>
        {
            Sounds.Yum.Play();
            dogLook.Sprite = Pets.Dog.Look(PetMood.Hungry);
            dog.Wiggle();
            dog.After(1.2f, () => dogLook.Sprite = Pets.Dog.Look());
        });

        var cap = stage.Picture(Drawn.Level277.Cap, CapAt, width: 150).Named("cap").Draggable().Trigger(0.6f);
        var scent = dog.Trigger(0.8f).MeetsOnly(cap).Relay();
        var level = new Level277 { dog = scent, bg = park, di = cap.Node.Get<DraggableItem>() };
        stage.Add(level);

        // Let go on or by the dog, the cap settles against its nose, where the sniffing goes on; let go anywhere
        // else before the dog has the scent, it slides back to where it lay.
        cap.Node.Get<DraggableItem>().DragEndedEvent.AddListener(() =>
        {
            if (level.over) return;
            if (level.isTouching || cap.Node.WorldPosition.DistanceTo(Nose) < ByTheNose) cap.MoveTo(Nose + CapOnNose, 0.25f);
            else cap.MoveTo(CapAt, 0.4f);
        });

        var sniffing = false;
        dog.EachFrame(() =>
        {
            var shown = level.over ? trail.Length : (int)(trail.Length * level.timeCur / level.timeMax);
            for (var i = 0; i < trail.Length; i++) trail[i].Node.Active = i < shown;
            var now = level.isTouching && !level.over;
            sniffs.Active = now && (int)(level.timeCur * 6) % 2 == 0;
            if (now == sniffing) return;
            sniffing = now;
            if (now) snuffle.Play();
            else snuffle.Stop();
        });

        stage.WhenWon(() =>
        {
            cap.MoveY(-620, 0.3f).Ease(Ease.InQuad);
            Sounds.Bark.Play();
            dogLook.Sprite = Pets.Dog.Look(PetMood.Happy, PetPose.Walk);
            dog.BringToFront();
            dog.FollowPath([.. trail.Select(dot => dot.Node.Position + (0, -40))], 0.9f).Ease(Ease.InOutQuad).OnComplete(() =>
            {
                dogLook.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Stand);
                Sounds.Bark.Play();
                bushes[1].PunchRotation(8, 0.5f);
                thief.MoveY(-60, 0.35f).Ease(Ease.OutBack);
                Sounds.Scream.Play();
                officer.Sprite = Cast.Officer.Look(Mood.Laughing, Pose.Point);
            });
        });
    }
}
