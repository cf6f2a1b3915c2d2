namespace Zorvik.Levels;

/// <summary>One cat among the dogs.</summary>
sealed class Level43_new(Button cat, Button[] dog) : Component
{
    protected override void Start()
    {
        this.RightAnswer(cat);
        this.WrongAnswers(dog);
    }
}
