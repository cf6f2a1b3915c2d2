namespace Zorvik.Levels;

/// <summary>
/// A boy wants his lucky coin to come up heads, but both its sides show a tail, just like the dog that sits with its
/// back to him. Tossed, the coin lands on its tail again; held to the dog's back, it only makes the tail wag. Turned
/// round with a tap, the dog shows its head, and the coin brought to it takes the dog's face.
/// </summary>
sealed class Level426Scene : LevelScene
{
    const float DogX = 20, DogHeight = 380, CoinSize = 170;
    static readonly Vec CoinHome = (370, -590);
    static readonly Person Boy = Cast.Boy with { Top = Palette.Sky, HairColor = HairColors.Black, Skin = Skins.Tan };

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Drawn.Prop.Window, (260, 160), height: 300).Named("window").Decoy(Sounds.Knock);
        var rug = room.Picture(Drawn.Prop.Rug, (DogX, Stage.Ground - 20), width: 460).Named("rug");
        rug.TakesPresses = false;

        var boy = stage.Stand(Boy.Look(Mood.Thinking, Pose.Think), -330, height: 560).Named("boy");
        boy.AnswersPress(Boy.Look(Mood.Sad, Pose.Shrug), Sounds.Groan, Boy.Look(Mood.Thinking, Pose.Think), start: 0.04f, seconds: 1.2f);

        // Its back to the room, the dog shows only its tail, drawn as the coin's.
        var back = stage.Stand(Drawn.Level426.DogBack, DogX, Stage.Ground, height: DogHeight * 0.95f).Named("dog").Trigger(0.7f);
        var dog2 = stage.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Sit), DogX, Stage.Ground, height: DogHeight)
            .Named("dog2").Trigger(0.6f).Hidden();
        dog2.WhenShown(() =>
        {
            dog2.Node.Scale = (0.05f, 1);
            dog2.ScaleTo(Vec.One, 0.35f).Ease(Ease.OutBack);
            Sounds.Bark.Play(0.25f);
        });
        dog2.Decoy(Sounds.Bark);

        var coin = stage.Picture(Drawn.Level426.TailCoin, CoinHome, height: CoinSize).Named("coin").Trigger(0.8f)
            .Draggable();
        var drag = coin.Get<DraggableItem>();
        drag.DragStartedEvent.AddListener(Sounds.Coins.Play);
        coin.MeetsOnly(back, dog2);

        // Held to its back, the coin sets the tail wagging, and the dog sniffs and looks round over its shoulder.
        coin.WhenTouched(other =>
        {
            if (other.Node != back.Node || !back.Node.Active) return;
            Sounds.Bark.Play(0.3f);
            back.Sprite = Drawn.Level426.DogBackLook;
            back.PunchRotation(7, 1.1f, swings: 6);
            back.After(1.2f, () => back.Sprite = Drawn.Level426.DogBack);
        });

        // Tapped or flicked upwards, the coin is tossed: it spins and lands on its tail again. Let go anywhere else,
        // it lies there a moment and rolls home.
        var (pressedAt, pressedTime, tossing) = (Vec.Zero, 0.0, false);
        drag.DragStartedEvent.AddListener(() => (pressedAt, pressedTime) = (coin.Node.Position, Clock.Time));
        drag.DragEndedEvent.AddListener(() =>
        {
            if (!coin.Node.Active || tossing) return;
            var way = coin.Node.Position - pressedAt;
            var flicked = way.Y > 60 && Math.Abs(way.X) < way.Y * 0.7f && Clock.Time - pressedTime < 0.6f;
            if (way.Length > 20 && !flicked)
            {
                coin.Node.MoveTo(CoinHome, 0.6f).Delay(0.8f).Ease(Ease.InOutQuad);
                return;
            }
            tossing = true;
            Sounds.Flip.Play();
            var top = Math.Max(coin.Node.Position.Y, CoinHome.Y) + 300;
            coin.Node.MoveTo((coin.Node.Position.X, top), 0.4f).Ease(Ease.OutQuad)
                .OnComplete(() => coin.Node.MoveTo(CoinHome, 0.4f).Ease(Ease.InQuad));
            coin.Node.ScaleTo((0.05f, 1), 0.1f).Loops(8, yoyo: true);
            coin.After(0.8f, () =>
            {
                tossing = false;
                coin.Node.Scale = Vec.One;
                coin.Node.Position = CoinHome;
                Sounds.Coins.Play();
                coin.PunchScale(0.12f, 0.5f);
                // Tails again: he only shrugs.
                boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Boy.Look(Mood.Thinking, Pose.Shrug);
                boy.After(1.2f, () => boy.Sprite = LevelOutcome.Current.IsWon ? boy.Sprite : Boy.Look(Mood.Thinking, Pose.Think));
            });
        });

        var dogCoin = stage.Picture(Drawn.Level426.DogCoin, CoinHome, height: CoinSize).Named("dog coin").Hidden();
        dogCoin.Decoy(Sounds.Coins);

        // The dog hops into the coin, and the coin comes up with its face.
        dogCoin.WhenShown(() =>
        {
            dogCoin.Node.Position = coin.Node.Position;
            dogCoin.Node.Scale = Vec.Zero;
            var hop = stage.Stand(Pets.Dog.Look(PetMood.Happy, PetPose.Jump), DogX, Stage.Ground, height: DogHeight)
                .Named("hopping dog");
            hop.TakesPresses = false;
            hop.Node.Position = dog2.Node.Position;
            hop.Node.MoveTo(coin.Node.Position - (0, CoinSize / 2), 0.5f).Ease(Ease.InQuad);
            hop.Node.ScaleTo(0.15f, 0.5f).Ease(Ease.InQuad).OnComplete(hop.Node.Destroy);
            dogCoin.Node.ScaleTo(1.3f, 0.3f).Delay(0.45f).Ease(Ease.OutBack).OnComplete(() => dogCoin.ScaleTo(1, 0.3f));
            Sounds.Jump.Play();
            Sounds.Sparkle.Play(0.5f);
        });
        stage.WhenWon(() =>
        {
            boy.Sprite = Boy.Look(Mood.Laughing, Pose.Cheer);
            Sounds.Cheer.Play(0.6f);
        });

        stage.Group("rules", (-300, 250)).Add(new Level426
        {
            flipOn = Sounds.Flip, dog = back.Holdable(), dog2 = dog2.Node, coin = coin.Relay(), dogCoin = dogCoin.Node,
        });
    }
}
