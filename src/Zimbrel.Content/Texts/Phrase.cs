namespace Zimbrel.Content.Texts;

/// <summary>One text in every language, so that no key can be missing from one of them.</summary>
internal sealed record Phrase(string Key, string English, string French);
