namespace App;

/// <summary>How the offline store presents a product.</summary>
public sealed record StoreListing(string Title, string Detail, string Price, string Icon);
