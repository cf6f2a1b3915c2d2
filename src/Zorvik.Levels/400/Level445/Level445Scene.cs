namespace Zorvik.Levels;

/// <summary>
/// A hallway with three locked doors, a man who must get out, and two cats who can't stand each other. The middle
/// door has a cat flap. One cat pushed through it only meows on the other side; with the second, a fight breaks out
/// behind the door that knocks it off its hinges, and the man walks out into the garden. He himself, sent to any door
/// before that, walks into it face first.
/// </summary>
sealed class Level445Scene : LevelScene
{
    const float DoorY = -390, DoorHeight = 430, ManFeet = -665, ManHeight = 390, CatFeet = -660, CatHeight = 175;
    static readonly float[] DoorX = [-320, 0, 320];
    static readonly Person Man = Cast.Man with { Clothes = Clothes.Jumper, Top = Palette.Sky, Hat = Hat.Cap, HatColor = Palette.Coral };
    static readonly Pet Tom = Pets.Cat, Grey = Pets.Cat with { Fur = Color.Hex(0x77728F), Belly = Color.Hex(0xD9D5E6) };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Stock.FramedPicture, (0, 280), height: 170).Named("picture").Decoy(Sounds.Knock);
        room.Picture(Drawn.Prop.Rug, (0, -560), width: 620).Named("rug").TakesPresses = false;

        // The doors, all locked; the middle one has a cat flap, which swings when a cat goes through.
        var doors = new Node[3];
        var flap = default(Image)!;
        for (var i = 0; i < 3; i++)
        {
            var door = doors[i] = stage.Group(i == 1 ? "flap door" : "door", (DoorX[i], DoorY), (220, DoorHeight)).Standing();
            door.Stand(Drawn.Level445.Door, 0, 0, height: DoorHeight).Named("door picture").TakesPresses = false;
            if (i == 1)
                flap = door.Stand(Drawn.Level445.Flap, 0, 14, height: 96).Named("cat flap").Pivoted((0.5f, 1));
            door.Trigger(0.75f);
            door.Pressable();
            door.WhenPressed(() => door.Wiggle(Sounds.Rattle));
        }
        flap.Node.Position += (0, 96);

        // Fighting behind the middle door: it shakes and bulges, dust puffs out and the fur flies.
        var fighting = stage.Group("fighting door", (0, DoorY)).Hidden();
        var shaking = fighting.Stand(Drawn.Level445.Door, 0, 0, height: DoorHeight).Named("door picture");
        fighting.Stand(Drawn.Level445.Flap, 0, 14, height: 96).Named("cat flap");
        var dust = fighting.Picture(Drawn.Prop.Smoke, (0, 40), height: 200).Named("dust");
        var bangs = new[] { fighting.Picture(Stock.Collision, (-120, 300), height: 120), fighting.Picture(Stock.Collision, (130, 170), height: 100) };
        fighting.WhenShown(() =>
        {
            shaking.Node.ShakePosition(12, 1.5f, vibrato: 25, fades: false);
            shaking.ScaleX(1.06f, 0.1f).Loops(14, yoyo: true);
            dust.PopIn(0.3f);
            foreach (var (i, bang) in bangs.Index()) bang.PunchScale(0.3f, 0.5f).Delay(0.3f * i).Loops(3);
            Sounds.Meow.Play();
            Sounds.Scream.Play(0.3f);
            Sounds.Crash.Play(0.7f);
            Sounds.Meow.Play(1.1f);
        });

        // Given way: the door lies flat, both cats lie dazed by it under circling stars and the garden shows through.
        var done = stage.Group("open door", (0, DoorY)).Hidden();
        done.Stand(Drawn.Level445.Doorway, 0, 0, height: DoorHeight).Named("doorway");
        done.Picture(Drawn.Level445.BrokenDoor, (0, -50), height: 110).Named("broken door");
        done.Stand(Tom.Look(PetMood.Asleep, PetPose.Lie), -190, -120, height: 130).Named("dizzy tom");
        done.Stand(Grey.Look(PetMood.Asleep, PetPose.Lie), 190, -120, height: 130).Named("dizzy grey").Mirrored();
        var swirls = new[] { -190f, 190f }.Select(x => done.Picture(Stock.Dizzy, (x, 20), height: 90).Named("swirl")).ToArray();
        var free = false;
        done.WhenShown(() =>
        {
            free = true;
            Sounds.Thud.Play();
            done.PunchScale(0.05f, 0.5f);
            foreach (var (i, swirl) in swirls.Index())
                swirl.Node.RotateTo(i == 0 ? 360 : -360, 1.3f).Loops(Tween.Forever);
        });

        // The cats glare at each other; a tap on one sets both hissing. Brought to a door without a flap, a cat bumps it.
        var toms = new[] { (Tom, -60f, false), (Grey, 300f, true) }.Select(cat =>
        {
            var (pet, x, left) = cat;
            var look = stage.Stand(pet.Look(PetMood.Angry, PetPose.Stand), x, CatFeet, height: CatHeight)
                .Named(left ? "grey cat" : "tom cat").Tagged("Object").Draggable().Homing(0.5f).Trigger(0.6f);
            if (left) look.Mirrored();
            look.Get<DraggableItem>().DragStartedEvent.AddListener(Sounds.Meow.Play);
            return look;
        }).ToArray();
        var anger = stage.Picture(Drawn.Prop.Anger, (120, -450), height: 90).Named("anger");
        anger.TakesPresses = false;
        anger.EachFrame(() => anger.Node.Active = toms.All(cat => cat.Node.Active));
        foreach (var cat in toms)
        {
            cat.MeetsOnly(doors);
            cat.WhenPressed(() =>
            {
                foreach (var other in toms) other.PunchScale(0.1f, 0.8f);
                anger.PunchScale(0.5f, 0.8f);
                Sounds.Fizz.Play();
            });
        }
        foreach (var i in new[] { 0, 2 })
            doors[i].WhenTouched(other =>
            {
                if (other.Node.Tag == "Object") doors[i].Wiggle(Sounds.Thud);
            });
        doors[1].WhenTouched(other =>
        {
            if (other.Node.Tag != "Object") return;
            flap.ScaleY(-0.6f, 0.15f).Loops(4, yoyo: true);
            Sounds.Flip.Play();
            Sounds.Meow.Play(0.5f);
        });

        // The man wants out. Sent to a door, he walks into it nose first and falls over.
        var man = stage.Stand(Man.Look(Mood.Thinking, Pose.Think), -320, ManFeet, height: ManHeight).Named("man")
            .Tagged("Player").Draggable().Homing(0.5f).Trigger(0.3f).MeetsOnly(doors);
        var walker = stage.Stand(Man.Look(Mood.Happy, Pose.Walk), -320, ManFeet, height: ManHeight).Named("man walking").Hidden();
        var shrugUntil = 0f;
        var time = 0f;
        var bumped = false;
        man.WhenPressed(() =>
        {
            shrugUntil = time + 1.1f;
            Sounds.Groan.Play();
        });
        man.EachFrame(() =>
        {
            time += Clock.Delta;
            if (bumped) return;
            // The way out has opened: he cheers while the dust settles.
            if (free) man.Sprite = Man.Look(Mood.Laughing, Pose.Cheer);
            else man.Sprite = time < shrugUntil ? Man.Look(Mood.Sad, Pose.Shrug) : Man.Look(Mood.Thinking, Pose.Think);
        });
        foreach (var door in doors)
            door.WhenTouched(other =>
            {
                if (other.Node != man.Node || bumped || !doors[1].Active) return;
                bumped = true;
                man.Get<DraggableItem>().Enabled = false;
                man.Sprite = Man.Look(Mood.Dizzy, Pose.Shrug);
                man.RotateTo(80, 0.5f).Ease(Ease.InQuad);
                door.Wiggle(Sounds.Thud);
                Sounds.Fall.Play(0.2f);
            });

        // He walks out into the garden, getting smaller as he goes, and on through the doorway down the garden path.
        walker.EachFrame(() => walker.Node.Scale = Vec.One * (1 - 0.3f * (walker.Node.Y - ManFeet) / (DoorY - ManFeet)));
        var outside = stage.Stand(Man.Look(Mood.Happy, Pose.Walk), 0, DoorY, height: ManHeight * 0.7f).Named("man outside").Hidden();
        outside.TakesPresses = false;
        var wasWalking = false;
        done.EachFrame(() =>
        {
            if (wasWalking && !walker.Node.Active)
            {
                outside.Show();
                outside.Node.MoveY(DoorY + 110, 1.6f).Ease(Ease.OutQuad);
                outside.Node.ScaleTo(0.4f, 1.6f).Ease(Ease.OutQuad);
                outside.FadeTo(0, 0.5f).Delay(1.3f);
                Sounds.Chirp.Play();
            }
            wasWalking = walker.Node.Active;
        });
        stage.WhenWon(() => Sounds.Sparkle.Play());

        stage.Group("rules", (-320, 330)).Add(new Level445
        {
            _doors = [.. doors.Select(door => door.Relay())], _doorFighting = fighting, _doorDone = done,
            _men = [man.Node, walker.Node],
        });
    }
}
