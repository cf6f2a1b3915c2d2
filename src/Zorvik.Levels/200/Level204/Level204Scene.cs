namespace Zorvik.Levels;

/// <summary>
/// A pillow fight at bedtime: dad has a pillow, the boy has only his bare hands, and with them he is knocked onto the
/// floor. The cat sleeps on a fat cushion, though; dragged out from under it into the boy's hand, it arms him, and
/// the same charge knocks dad down in a burst of feathers.
/// </summary>
sealed class Level204Scene : LevelScene
{
    const float BoyHeight = 430, DadHeight = 700;
    static readonly Vec BoyAt = (-260, Stage.Ground), DadAt = (250, Stage.Ground), Verdict = (-250, 250);
    static readonly Person Boy = Cast.Boy with { Clothes = Clothes.Pyjamas, Top = Palette.Sky };
    static readonly Person Dad = Cast.Man with { Clothes = Clothes.Pyjamas, Top = Palette.Coral, Whiskers = Whiskers.Moustache };

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Bedroom);
        var go = stage.IconKey("go", Drawn.Menu.Triangle, (170, 330), (240, 160), Palette.Leaf);

        // The cat sleeps on the cushion, behind the fighters, and wakes up cross when it is pulled from under it.
        var cushion = stage.Picture(Drawn.Level204.Cushion, (-10, -600), width: 250).Named("cushion").Draggable().Homing();
        var cat = stage.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), -10, -610, height: 130).Named("cat");
        // A press on the sleeping cat takes hold of the cushion under it.
        cat.TakesPresses = false;
        var woken = false;
        cushion.Node.Get<DraggableItem>().DragStartedEvent.AddListener(() =>
        {
            Sounds.Swish.Play();
            if (woken) return;
            woken = true;
            Sounds.Meow.Play();
            cat.Sprite = Pets.Cat.Look(PetMood.Angry, PetPose.Sit);
            cat.JumpTo((110, -650), 60, 0.4f).Ease(Ease.Linear);
        });
        // The two fighters are neighbours and nothing else is between them, so that each can step in front.
        var ring = stage.Group("ring");
        var boy = ring.Group("boy", BoyAt);
        var boyLook = boy.Stand(Boy.Look(Mood.Sly, Pose.HandsOnHips), 0, 0, height: BoyHeight).Named("boy picture");
        var dad = ring.Group("dad", DadAt);
        var dadLook = dad.Stand(Dad.Look(Mood.Sly, Pose.Hold), 0, 0, height: DadHeight).Named("dad picture").Mirrored();
        var dadPillow = dad.Picture(Drawn.Level204.Pillow, (-60, 330), width: 260).Named("dad's pillow").Pivoted((0.8f, 0.3f));
        dadLook.WhenPressed(() => dad.Wiggle(Sounds.Giggle));
        dadPillow.WhenPressed(() => dadPillow.Wiggle(Sounds.Whoosh));
        var armed = boy.Picture(Drawn.Level204.Pillow, (40, 175), width: 210).Named("armed").Rotated(20).Hidden();
        var swing = boy.Picture(Drawn.Level204.Pillow, (90, 260), width: 230).Named("swing").Pivoted((0.2f, 0.3f)).Hidden();
        var body = boy.Group("body", (0, BoyHeight / 2), (200, BoyHeight)).Trigger(1);
        var hand = boy.Group("hand", (110, 230), (230, 230)).Trigger(1);
        void Armed() => boyLook.Sprite = Boy.Look(Mood.Happy, Pose.Hold);
        armed.WhenShown(() =>
        {
            Armed();
            armed.PopIn(0.3f);
        });
        boyLook.WhenPressed(() => boy.Wiggle(Sounds.Grumble));

        cushion.Trigger(0.6f).MeetsOnly(hand);
        hand.MeetsOnly(cushion);
        // A teddy is soft too, but far too small to fight with.
        var teddy = stage.Picture(Stock.TeddyBear, (-420, -200), height: 150).Named("teddy").Draggable().Homing();
        teddy.Trigger(0.6f).MeetsOnly(body).WhenTouched(_ => boy.Wiggle(Sounds.Nope));
        body.MeetsOnly(teddy);

        var feathers = Enumerable.Range(0, 5)
            .Select(i => stage.Picture(Drawn.Level204.Feather, DadAt + (0, 450), height: 60).Named("feather").Hidden())
            .ToArray();

        var verdict = stage.Group("verdict", Verdict);
        var level = new Level204
        {
            hitSound1 = Sounds.Pop, hitSound2 = Sounds.Thud, snapSound = Sounds.Snap, btnGo = go, hand = hand.Relay(),
            handBigWait = armed.Node, guyLeft = boy, guyRight = dad,
        };
        Vec near = BoyAt + (240, 0), back = BoyAt + (60, 0);
        Animator? animator = null;
        var anim1 = new Timeline()
            .Look(boyLook, (0, Boy.Look(Mood.Angry, Pose.Run)), (0.6f, Boy.Look(Mood.Angry, Pose.Reach)),
                (1.0f, Boy.Look(Mood.Dizzy, Pose.SitOnFloor)), (2.3f, Boy.Look(Mood.Sad, Pose.Walk)),
                (2.8f, Boy.Look(Mood.Sad, Pose.HandsOnHips)))
            .Move(boy, (0, BoyAt), (0.6f, near), (1.0f, near), (1.3f, back), (2.3f, back), (2.8f, BoyAt))
            .Look(dadLook, (0, Dad.Look(Mood.Sly, Pose.Hold)), (0.9f, Dad.Look(Mood.Laughing, Pose.Hold)),
                (2.3f, Dad.Look(Mood.Sly, Pose.Hold)))
            .Rotate(dadPillow.Node, (0, 0f), (0.7f, -30f), (0.95f, 70f), (1.3f, 0f))
            .Event(0, level.Guy1Front)
            .Event(0.6f, level.PlayHit1)
            .Event(0.8f, level.Guy2Front)
            .Event(1.0f, level.PlayHit2)
            .Event(1.5f, level.Lose)
            .Event(2.8f, level.Res)
            // Back on his feet, the boy is let go by the animation, so that he can take hold of the cushion.
            .Event(2.85f, () =>
            {
                animator!.Play("idle");
                if (armed.Node.Active) Armed();
            });
        var anim2 = new Timeline()
            .Active(swing.Node, (0, true))
            .Look(boyLook, (0, Boy.Look(Mood.Angry, Pose.Run)), (0.6f, Boy.Look(Mood.Angry, Pose.Hold)),
                (1.1f, Boy.Look(Mood.Laughing, Pose.Cheer)))
            .Move(boy, (0, BoyAt), (0.6f, near), (0.9f, near), (1.25f, near - (120, 0)))
            .Rotate(swing.Node, (0, 0f), (0.55f, 40f), (0.75f, -70f), (1.1f, 45f))
            .Look(dadLook, (0, Dad.Look(Mood.Surprised, Pose.Hold)), (0.75f, Dad.Look(Mood.Dizzy, Pose.SitOnFloor)))
            .Move(dad, (0, DadAt), (0.75f, DadAt), (1.1f, DadAt + (-20, 0)))
            .Active(dadPillow.Node, (0, true), (0.75f, false))
            .Event(0.5f, level.Guy1Front)
            .Event(0.75f, level.PlayHit2)
            .Event(0.9f, level.PlayHit1)
            .Event(1.1f, Sounds.Cheer.Play)
            .Event(1.8f, level.Win);
        for (var i = 0; i < feathers.Length; i++)
        {
            var drift = DadAt + (-120 + 60 * i, 520 + 40 * (i % 2));
            anim2.Active(feathers[i].Node, (0, false), (0.75f, true))
                .Move(feathers[i].Node, (0.75f, DadAt + (0, 430)), (1.8f, drift))
                .Rotate(feathers[i].Node, (0.75f, 0f), (1.8f, -60f + 30 * i));
        }
        animator = verdict.Add(new Animator("idle") { ["idle"] = new Timeline(), ["anim1"] = anim1, ["anim2"] = anim2 });
        verdict.Add(level);
    }
}
