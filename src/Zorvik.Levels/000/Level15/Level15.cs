/*
 * Gives the counter level the number that it accepts, 9.
 */
namespace Zorvik.Levels;

sealed class Level15(Counter counter) : CounterLevel(counter)
{
    public int correctValue = 9;

    protected override int CorrectAnswer => correctValue;
}
