namespace Zorvik.Levels;

/// <summary>
/// The dog begs under the safe on the wall for his pocket money, and the cat, who sits on the safe and keeps it, says
/// no. A tap opens the safe: the coin lies on its shelf, and it won't come out by hand, for the cat slaps her paw on
/// it, nor for a shake. Turned upside down, onto a side or face down, the phone tips the coin out, and it lands on the
/// dog's head, which leaves him seeing stars, and rolls off onto the rug.
/// </summary>
sealed class Level495Scene : LevelScene
{
    const float SafeWidth = 400, CoinSize = 90, DogHeight = 300, StarsAround = 1.4f;
    static readonly Vec SafeAt = (0, 150), CoinInside = (47, -8), DogAt = (0, Stage.Ground);
    const float CatHeight = 170;
    static readonly Vec CatAt = (SafeAt.X + 50, SafeAt.Y + 140);

    /// <summary>Hanging by her front paws from the corner, she leans head up along the safe's side.</summary>
    const float HangingTilt = 55;
    static readonly Vec HangingAt = (70, -150);

    /// <summary>The safe's top right corner, which the cat clings to when the phone is turned.</summary>
    static readonly Vec SafeCorner = (SafeAt.X + 150, SafeAt.Y + 128);

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (385, 200), height: 240).Named("window").Decoy(Sounds.Knock);
        room.Picture(Stock.FramedPicture, (-380, 250), height: 150).Named("painting").Decoy(Sounds.Knock);
        room.Picture(Drawn.Prop.Rug, (DogAt.X, Stage.Ground - 20), width: 480).Named("rug").TakesPresses = false;
        stage.Stand(Stock.PottedPlant, -390, Stage.Ground + 10, height: 260).Named("plant").Decoy(Sounds.Wind);

        // The safe: shut, or open with the coin on its shelf. The coin that falls is hidden in it until then.
        var safe = stage.Group("safe", SafeAt, (300, 300));
        var shut = safe.Picture(Drawn.Level495.Safe, (-50, 0), width: SafeWidth).Named("shut safe");
        shut.TakesPresses = false;
        var open = safe.Picture(Drawn.Level495.SafeOpen, (-50, 0), width: SafeWidth).Named("open safe").Hidden();
        open.TakesPresses = false;
        var inside = open.Picture(Stock.Coin, CoinInside, height: CoinSize).Named("coin in the safe");
        var coin = safe.Group("coin", CoinInside + (-50, 0), (CoinSize, CoinSize)).Trigger(0.8f, round: true)
            .Hidden();
        var face = coin.Picture(Stock.Coin, Vec.Zero, height: CoinSize).Named("falling coin");
        face.TakesPresses = false;
        var press = safe.Holdable();

        // The cat keeps the safe, and won't hear of paying out.
        // She sits on a perch of her own, which is where she clings when the phone is turned.
        var perch = stage.Group("perch", CatAt);
        var calm = Pets.Cat.Look(PetMood.Calm, PetPose.Sit);
        var cat = perch.Stand(calm, 0, 0, height: CatHeight).Named("cat");
        var (catAnswers, hanging) = (0, false);
        Sprite Resting() => hanging ? Pets.Cat.Look(PetMood.Scared, PetPose.Jump) : calm;
        void Refuse(PetMood mood, AudioClip sound)
        {
            var answer = ++catAnswers;
            cat.Sprite = hanging ? Pets.Cat.Look(PetMood.Scared, PetPose.Jump) : Pets.Cat.Look(mood, PetPose.Sit);
            cat.PunchScale(0.1f, 0.9f);
            sound.Play();
            cat.After(1.1f, () =>
            {
                if (answer == catAnswers) cat.Sprite = Resting();
            });
        }
        cat.WhenPressed(() => Refuse(PetMood.Angry, Sounds.Meow));

        // The coin won't be taken out by hand: the cat's paw slaps down on it, and it rattles on its shelf under it.
        var paw = stage.Picture(Drawn.Level495.Paw, CatAt + (-40, 10), height: 150).Named("paw").Pivoted((0.5f, 1))
            .Rotated(-14).Hidden();
        paw.TakesPresses = false;
        var slapped = -1.0;
        inside.WhenPressed(() =>
        {
            if (Clock.Time - slapped < 1.1 || LevelOutcome.Current.IsWon) return;
            slapped = Clock.Time;
            Refuse(PetMood.Angry, Sounds.Meow);
            if (hanging)
            {
                inside.PunchRotation(25, 0.9f, swings: 6);
                return;
            }
            Tweens.Kill(paw.Node);
            paw.Show();
            paw.Node.Scale = (1, 0.2f);
            paw.ScaleTo(1, 0.12f).Ease(Ease.OutBack).OnComplete(() =>
            {
                Sounds.Snap.Play();
                Sounds.Coins.Play(0.05f);
                inside.PunchRotation(25, 0.9f, swings: 6);
                inside.Node.ShakePosition(5, 0.9f);
                paw.ScaleTo((1, 0.2f), 0.25f).Delay(0.8f).OnComplete(paw.Hide);
            });
        });

        // The falling coin goes under the rules, in a layer cut off at the frame and behind the dog.
        var framed = stage.Framed();
        var trail = Enumerable.Range(1, 4).Select(i => framed.Picture(Stock.Coin, Vec.Zero, height: CoinSize)
            .Named("coin trail").Faded(0.5f - 0.1f * i).Hidden()).ToArray();
        var rules = framed.Group("rules", (390, -250));

        // The dog: begging, and hopeful while the safe is open; hit by the coin, he sees stars.
        var begging = Pets.Dog.Look(PetMood.Hungry, PetPose.Sit);
        var hopeful = Pets.Dog.Look(PetMood.Happy, PetPose.Sit);
        var dog = stage.Group("dog", DogAt, (240, DogHeight)).Standing()
            .With(new Collider { Area = Rect.Around((0, DogHeight * 0.78f), (190, 120)) });
        var look = dog.Stand(begging, 0, 0, height: DogHeight).Named("dog picture");
        var dizzy = dog.Stand(Pets.Dog.Look(PetMood.Surprised, PetPose.Sit), 0, 0, height: DogHeight).Named("dizzy dog")
            .Hidden();
        // Pressed, he hops and barks for his money.
        var barking = -1.0;
        look.WhenPressed(() =>
        {
            if (Clock.Time - barking < 1) return;
            barking = Clock.Time;
            look.Sprite = hopeful;
            look.Node.JumpTo(Vec.Zero, 60, 0.6f);
            Sounds.Bark.Play();
        });
        coin.MeetsOnly(dog);
        dog.MeetsOnly(coin);

        // A bone is no pocket money: brought to him, he turns up his nose at it.
        var bone = stage.Picture(Stock.Bone, (320, Stage.Ground + 20), height: 110).Named("bone").Rotated(-30)
            .Trigger(0.7f).With(new DraggableItemV2
            {
                autoResetPosOnRelease = true, autoResetDur = 0.5f, moveFrontOnDrag = true, constrainPosition = true,
                constaintsRect = stage.Group("bone range", (0, -130), (900, 1000)),
            });
        bone.Get<DraggableItemV2>().DragStartedEvent.AddListener(Sounds.Pop.Play);
        look.Trigger(0.6f).MeetsOnly(bone);
        bone.MeetsOnly(look).WhenTouched(_ =>
        {
            if (!look.Node.Active) return;
            barking = Clock.Time;
            look.Sprite = Pets.Dog.Look(PetMood.Angry, PetPose.Sit);
            look.Wiggle(Sounds.Nope);
        });

        // While the coin is out, the shelf is bare; it spins as it falls.
        safe.EachFrame(() =>
        {
            inside.Node.Active = !coin.Active && !dizzy.Node.Active;
            if (look.Node.Active && Clock.Time - barking >= 1) look.Sprite = open.Node.Active ? hopeful : begging;
        });
        // It falls fast, so a trail of fading coins follows it down.
        var path = new List<Vec>();
        coin.WhenShown(() =>
        {
            Tweens.Kill(face.Node);
            face.Node.Scale = Vec.One;
            face.ScaleTo((0.2f, 1), 0.15f).Loops(Tween.Forever, yoyo: true);
            path.Clear();
        });
        foreach (var ghost in trail) ghost.TakesPresses = false;
        framed.EachFrame(() =>
        {
            if (coin.Active) path.Insert(0, coin.WorldPosition);
            for (var i = 0; i < trail.Length; i++)
            {
                var lag = 2 * (i + 1);
                trail[i].Node.Active = coin.Active && face.Node.Opacity > 0 && path.Count > lag;
                if (trail[i].Node.Active) trail[i].Node.WorldPosition = path[lag];
            }
        });

        var shaking = stage.Picture(Drawn.Prop.Ringing, SafeAt + (-50, 0), width: SafeWidth + 140).Named("rattling")
            .Hidden();
        shaking.TakesPresses = false;
        // Turned while the safe is shut, the coin only rattles inside; a shake rattles it whether open or not.
        var (was, rattled) = (GameManager.orientation, -1.0);
        safe.EachFrame(() =>
        {
            var now = GameManager.orientation;
            if (now == was) return;
            was = now;
            if (now != DeviceOrientation.Portrait && !open.Node.Active) Rattle();
        });
        void Rattle()
        {
            if (Clock.Time - rattled < 1.1 || LevelOutcome.Current.IsWon) return;
            rattled = Clock.Time;
            safe.PunchRotation(8, 1.1f, swings: 6);
            safe.ShakePosition(10, 1.1f);
            shaking.Show();
            shaking.PunchScale(0.12f, 1.1f, swings: 5).OnComplete(shaking.Hide);
            Sounds.Rattle.Play();
            Sounds.Coins.Play(0.2f);
        }
        stage.Add(new ShakeDetector()).onShake.AddListener(() =>
        {
            Rattle();
            if (open.Node.Active) inside.Wiggle();
        });

        // Hit, he sits there dazed, with stars going round his head.
        var stars = Enumerable.Range(0, 3).Select(_ => dog.Picture(Drawn.Prop.Sparkle, (0, DogHeight), height: 46)
            .Named("star").Hidden()).ToArray();
        // The coin that hit him bounces off his head and comes to rest on the rug beside him.
        var bounced = dog.Picture(Stock.Coin, (0, DogHeight), height: CoinSize).Named("coin on the rug").Hidden();
        bounced.TakesPresses = false;
        dizzy.WhenShown(() =>
        {
            face.Node.Opacity = 0;
            bounced.Show();
            bounced.Node.JumpTo((150, 30), 140, 0.8f).Delay(0.6f).Ease(Ease.Linear)
                .OnComplete(() => Sounds.Coins.Play());
            bounced.RotateTo(-540, 0.8f).Delay(0.6f);
            look.Hide();
            dizzy.PunchScale(0.15f, 0.5f);
            dizzy.Node.Rotation = -6;
            dizzy.RotateTo(6, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
            var turn = 0f;
            foreach (var star in stars) star.Show();
            dog.EachFrame(() =>
            {
                turn += Clock.Delta * StarsAround * 2 * MathF.PI;
                for (var i = 0; i < stars.Length; i++)
                {
                    var (sin, cos) = MathF.SinCos(turn + i * 2 * MathF.PI / stars.Length);
                    stars[i].Node.Position = (cos * 110, DogHeight + 20 + sin * 30);
                    stars[i].Node.Scale = Vec.One * (0.8f + 0.3f * sin);
                }
            });
        });
        // Turned upside down or onto a side, the cat slips off the top of the safe and clings to its corner by her front
        // paws, dangling down its side toward the floor, as the coin falls, swaying, scared; upright again, she climbs
        // back on top and sits down.
        perch.EachFrame(() =>
        {
            var turned = GameManager.orientation is DeviceOrientation.PortraitUpsideDown or DeviceOrientation.LandscapeLeft
                or DeviceOrientation.LandscapeRight;
            if (turned && !hanging)
            {
                hanging = true;
                Tweens.Kill(perch);
                Tweens.Kill(cat.Node);
                perch.Position = SafeCorner;
                perch.Rotation = 0;
                cat.Sprite = Resting();
                cat.Node.Rotation = HangingTilt;
                cat.Node.Position = HangingAt + (0, -90);
                cat.MoveTo(HangingAt, 0.35f).Ease(Ease.OutBack);
                Sounds.Scream.Play(0.5f);
                Sounds.Rub.Play();
            }
            else if (!turned && hanging)
            {
                hanging = false;
                Tweens.Kill(cat.Node);
                (perch.Position, perch.Rotation, cat.Node.Position, cat.Node.Rotation) = (CatAt, 0, Vec.Zero, 0);
                cat.Sprite = calm;
                cat.Node.JumpTo(Vec.Zero, 50, 0.4f);
                Sounds.Jump.Play();
            }
            if (hanging) perch.Rotation = 7 * MathF.Sin((float)Clock.Time * 2.6f);
        });

        stage.WhenWon(() =>
        {
            cat.Sprite = Pets.Cat.Look(PetMood.Surprised, hanging ? PetPose.Jump : PetPose.Sit);
            cat.PunchScale(0.15f, 0.6f);
        });

        // The door swings with a jolt.
        press.onPress.AddListener(() => safe.PunchScale(0.04f, 0.35f));

        rules.Add(new Level495
        {
            kopekHavlamasi = Sounds.Bark, kediMiyavlamasi = Sounds.Meow, kasaAcilma = Sounds.Creak,
            valveKapanma = Sounds.Thud, dusme = Sounds.Fall, tasMakas = Sounds.Boing, basDonmesi = Sounds.Sparkle,
            vault = press, vaultOpen = open.Node, coin = coin, dog = dog.Relay(), dogDizzy = dizzy.Node,
        });
    }
}
