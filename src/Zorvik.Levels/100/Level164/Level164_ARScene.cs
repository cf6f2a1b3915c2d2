namespace Zorvik.Levels;

/// <summary>Level 164 in Arabic, which is read from right to left: mum's picture story starts on the right.</summary>
sealed class Level164_ARScene() : Level164Scene(storyRightToLeft: true);
