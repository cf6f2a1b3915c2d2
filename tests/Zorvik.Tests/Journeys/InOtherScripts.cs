namespace Zorvik.Tests.Journeys;

// The journeys again in Arabic, which runs right to left, and in Japanese, which has a script and a font of its own.
// They find things by name, so only what a language changes can make them fail.

public class BackKeyJourneysInArabic() : BackKeyJourneys(Strings.Language.AR);
public class GiftJourneysInArabic() : GiftJourneys(Strings.Language.AR);
public class HintAndSkipJourneysInArabic() : HintAndSkipJourneys(Strings.Language.AR);
public class PrizeJourneysInArabic() : PrizeJourneys(Strings.Language.AR);
public class ProgressJourneysInArabic() : ProgressJourneys(Strings.Language.AR);
public class SettingsJourneysInArabic() : SettingsJourneys(Strings.Language.AR);
public class WeeklyJourneysInArabic() : WeeklyJourneys(Strings.Language.AR);

public class BackKeyJourneysInJapanese() : BackKeyJourneys(Strings.Language.JP);
public class GiftJourneysInJapanese() : GiftJourneys(Strings.Language.JP);
public class HintAndSkipJourneysInJapanese() : HintAndSkipJourneys(Strings.Language.JP);
public class PrizeJourneysInJapanese() : PrizeJourneys(Strings.Language.JP);
public class ProgressJourneysInJapanese() : ProgressJourneys(Strings.Language.JP);
public class SettingsJourneysInJapanese() : SettingsJourneys(Strings.Language.JP);
public class WeeklyJourneysInJapanese() : WeeklyJourneys(Strings.Language.JP);

// Turkish shares English's longer weekly list, whose last week is its own.
public class WeeklyJourneysInTurkish() : WeeklyJourneys(Strings.Language.TR);
