namespace Zorvik.Levels.Staging;

/// <summary>What scripts do with answer buttons.</summary>
static class Choices
{
    extension(Component level)
    {
        /// <summary>Each tap on one of these shows a cross on it, and changes nothing.</summary>
        public void WrongAnswers(params Button[] answers)
        {
            foreach (var answer in answers) answer.OnClick(() => Effects.Failure(level, at: answer));
        }

        /// <summary>A tap on this locks it and shows the tick on it, which passes the level.</summary>
        public void RightAnswer(Button answer) => answer.OnClick(() =>
        {
            answer.Interactable = false;
            Effects.Success(level, at: answer).WinOnDestroyed();
        });
    }
}
