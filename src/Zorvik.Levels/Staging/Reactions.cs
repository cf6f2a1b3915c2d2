namespace Zorvik.Levels.Staging;

/// <summary>How a bystander answers a press: a passing look, and back to the look that the scene gives them.</summary>
public static class Reactions
{
    extension(Image person)
    {
        /// <summary>
        /// Each press shows <paramref name="look"/> with <paramref name="sound"/> and a small start, and after
        /// <paramref name="seconds"/> <paramref name="calm"/> again, unless the level has been won by then. A press while
        /// the start is under way, or after the win, does nothing.
        /// </summary>
        public Image AnswersPress(Sprite look, AudioClip sound, Sprite calm, float start = 0.05f, float seconds = 1.1f) =>
            person.WhenPressed(() =>
            {
                if (LevelOutcome.Current.IsWon || Tweens.IsTweening(person.Node)) return;
                person.Sprite = look;
                sound.Play();
                person.PunchScale(start, 0.9f);
                person.After(seconds, () => person.Sprite = LevelOutcome.Current.IsWon ? person.Sprite : calm);
            });
    }
}
