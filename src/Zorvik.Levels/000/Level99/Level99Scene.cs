/*
 * Sets up a dark room with three candles and a match in Grandma's hand, and leaves the rules to
 * Level99. The tags are the link between them: Player on the match, Enemy on the candles. Lit adds
 * a glow and thins the darkness, and Solved clears it.
 */
namespace Zorvik.Levels;

/// <summary>A power cut, and Grandma is down to her last match.</summary>
sealed class Level99Scene : LevelScene
{
    const float TableTop = -315;

    protected override void Build(Stage stage)
    {
        var room = stage.Backdrop(Drawn.Backdrop.Room);
        room.Picture(Stock.FramedPicture, (150, 260), height: 260);
        room.Stand(Drawn.Prop.Table, 180, -590, height: 280);
        room.Stand(Pets.Cat.Look(PetMood.Asleep, PetPose.Lie), 180, -620, height: 220).Decoy(Sounds.Snore);
        var dark = room.Box(Color.Hex(0x1E2896), Vec.Zero, ScreenSize, 0).Faded(0.68f);
        var grandma = stage.Group("grandma", (-340, -600))
            .Add(new Figure(Cast.Grandma) { Mood = Mood.Sad, Pose = Pose.Wave });

        var (first, second, third) = (Candle(1), Candle(2), Candle(3));
        var match = stage.Picture(Drawn.Level99.Match, height: 200).Pivoted((0.5f, 0.1f)).Tagged("Player");
        // Takes the place from the figure's hand, so the match follows any change of her pose or
        // position.
        match.Node.WorldPosition = grandma.Hand.WorldPosition;
        match.Trigger(0.7f).Draggable().Homing();
        // The spent match only fizzles against a candle.
        match.WhenTouched(other =>
        {
            // Stays quiet at the touch that lights a candle, whichever handler runs first: Level99
            // changes both sprites in one call, so either the match is not yet out or the candle
            // is no longer unlit.
            if (match.Sprite != Drawn.Level99.MatchOut || other.Node.TryGet<Image>()?.Sprite != Drawn.Level99.Candle) return;
            Sounds.Fizz.Play();
            other.Wiggle();
        });

        var level = stage.Group("verdict", (-200, 250)).Add(new Level99
        {
            kibrit = match, kibirOff = Drawn.Level99.MatchOut, mumYanan = Drawn.Level99.CandleLit,
            mum1 = first, mum2 = second, mum3 = third,
        });
        level.Lit.AddListener(candle =>
        {
            Sounds.Strike.Play();
            candle.Oval(Palette.Sun.WithAlpha(0.22f), (0, 262), (170, 170)).PopIn();
            dark.FadeTo(0.5f, 0.4f);
        });
        level.Solved.AddListener(() =>
        {
            dark.FadeTo(0, 0.6f);
            grandma.Mood = Mood.Laughing;
        });

        TriggerEmitter Candle(int number)
        {
            // Candles stand 190 apart, at x -10, 180 and 370.
            var candle = stage.Stand(Drawn.Level99.Candle, 190 * (number - 1) - 10, TableTop).Named($"candle {number}")
                .Tagged("Enemy").Trigger().Draggable().Homing();
            var drag = candle.Get<DraggableItem>();
            // Level99 turns this on when it lights the candle, so an unlit one can't be carried to
            // another.
            drag.Enabled = false;
            // An unlit candle can't be carried: it only rocks on its holder.
            candle.WhenPressed(() =>
            {
                if (!drag.Enabled) candle.Wiggle(Sounds.Knock);
            });
            return candle.Relay();
        }
    }
}
