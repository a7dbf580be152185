namespace Kiln.Localization;

/// <summary>For a text-mesh label. The platform has one kind of label, which serves as both.</summary>
public sealed class TextLocalizedTMP : TextLocalized;
