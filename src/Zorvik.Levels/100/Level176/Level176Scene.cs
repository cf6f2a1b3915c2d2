namespace Zorvik.Levels;

/// <summary>
/// A party keeps the whole block awake. The intercom at the door dials flats by number, and the flats are numbered
/// by floor and then from the left: 21 and 23 show either side of the party, whose number the balloons hide. It is
/// 22. A three-key number such as the police's gets no answer but the cross.
/// </summary>
sealed class Level176Scene : LevelScene
{
    static readonly Color Panel = Color.Hex(0x5E5C78), Party = Color.Hex(0xFF9BD0);
    static readonly float[] Columns = [-230, 0, 230], Rows = [-180, 50, 280];
    const float Top = 430;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Drawn.Backdrop.Night);
        stage.Stand(Drawn.Level176.Flats, 0, Stage.Ground, height: 1000).Named("flats").Decoy(Sounds.Knock);

        // The other flats are asleep, or trying to be; each one's number is on the sill under its window.
        var windows = new Dictionary<string, Image>();
        for (var floor = 0; floor < 3; floor++)
        for (var column = 0; column < 3; column++)
        {
            if (floor == 0 && column == 1) continue;
            var number = floor == 0 ? $"1{column / 2 + 1}" : $"{floor + 1}{column + 1}";
            var at = new Vec(Columns[column], Rows[floor]);
            var glass = stage.Box(Palette.Sun.Lighten(0.3f), at, (150, 170), 8).Named($"flat {number}")
                .Faded(number is "31" or "13" or "12" ? 0 : 1);
            windows[number] = glass;
            glass.WhenPressed(() => glass.Wiggle(Sounds.Knock));
            if (number == "22") continue;
            stage.Card(at - (0, 118), (96, 58)).Named("plate").Label(number, size: 40, box: (80, 50));
        }
        stage.Picture(Drawn.Prop.Zzz, (Columns[0] + 40, Rows[2] + 40), height: 70).Named("zzz");
        stage.Picture(Drawn.Prop.Zzz, (Columns[2] + 40, Rows[0] + 40), height: 70).Named("zzz");

        // The party: its window glows pink, and balloons hang over its number.
        var party = windows["22"].Tinted(Party);
        foreach (var (x, y, turn) in new[] { (-30f, -105f, 12f), (25f, -115f, -10f), (0f, -70f, 0f) })
            stage.Picture(Stock.Balloon, (x, Rows[1] + y), height: 120).Rotated(turn).Named("balloons").Decoy(Sounds.Boing);
        var noise = stage.Group("noise", (0, Rows[1]));
        Image[] marks =
        [
            noise.Picture(Stock.MusicalNotes, (-140, 120), height: 100), noise.Picture(Stock.MusicalNotes, (140, 110), height: 90),
            noise.Picture(Drawn.Prop.Anger, (-140, -30), height: 70), noise.Picture(Drawn.Prop.Anger, (150, -10), height: 70),
        ];
        foreach (var (mark, i) in marks.Select((mark, i) => (mark, i)))
            mark.Node.MoveY(mark.Node.Y + 18, 0.3f + 0.05f * i).Loops(Tween.Forever, yoyo: true).Ease(Ease.InOutQuad);
        var music = noise.Voice(Sounds.Jingle, loop: true, autoPlay: true);

        var girl = stage.Stand(Cast.Girl.Look(Mood.Angry, Pose.HandsOnHips), -405, Stage.Ground - 70, height: 360).Named("girl");
        girl.WhenPressed(() => girl.Wiggle(Sounds.Yawn));

        // The intercom by the door; pressed, its keypad comes up close.
        var phone = stage.Picture(Drawn.Level176.Intercom, (150, -420), height: 150).Named("intercom");
        var phoneBig = stage.Box(Panel, (170, -410), (600, 570), 40).Named("keypad").Hidden();
        phoneBig.Box(Panel.Lighten(0.12f), Vec.Zero, (570, 540), 30);
        var display = phoneBig.Box(Color.Hex(0xC8E6C9), (0, 225), (520, 76), 18).Named("display")
            .Label("", size: 56, box: (480, 70));
        string[] faces = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "*", "#"];
        var btns = faces.Select((face, i) =>
        {
            var (row, column) = i switch { 0 => (3, 1), 10 => (3, 0), 11 => (3, 2), _ => ((i - 1) / 3, (i - 1) % 3) };
            return Key(phoneBig, face, ((column - 1) * 180, 120 - row * 110), display);
        }).ToArray();
        phoneBig.WhenShown(() => phoneBig.PopIn(0.25f));

        stage.WhenWon(() =>
        {
            party.Color = Color.Hex(0x2B2A5C);
            girl.Node.PunchScale(0.05f, 0.4f);
            Sounds.Yawn.Play(0.6f);
        });
        // The cross and the tick come over the keypad's corner of the picture.
        stage.Group("block", (300, -330)).Add(new Level176
        {
            correctAnswerAll = ["22"], openPhoneSound = Sounds.Click, dialSound = Sounds.Ding,
            phoneButtonClickSound = [Sounds.Click, Sounds.Pop, Sounds.Tick], partySound = music, noiese = noise,
            phoneBig = phoneBig.Node, girl = girl, girlHappy = Cast.Girl.Look(Mood.Happy, Pose.Wave), phone = phone.Holdable(),
            btns = btns,
        });
    }

    /// <summary>A key of the intercom: it dips while held, and shows its character on the display.</summary>
    static ButtonExtended Key(IHasNode panel, string face, Vec at, Label display)
    {
        var key = panel.Group($"key {face}", at, (160, 96));
        key.Box(Panel.Shade(0.3f), (0, -8), (160, 96), 22).Named("lip");
        var top = key.Box(Color.White, Vec.Zero, (160, 96), 22).Named("face");
        top.Label(face, size: 56, box: (140, 90));
        var button = key.Holdable();
        button.onPress.AddListener(() =>
        {
            top.Node.Y = -6;
            // The number is judged at its third key, and a wrong one is wiped a moment later.
            var entry = display.Text = (display.Text.Length >= 3 ? "" : display.Text) + face;
            if (entry.Length == 3) display.WaitAndDo(0.6f, () =>
            {
                if (ReferenceEquals(display.Text, entry)) display.Text = "";
            });
        });
        button.onRelease.AddListener(() => top.Node.Y = 0);
        return button;
    }
}
