using System.Net.Mail;

namespace App;

/// <summary>The pages that the game links to, and the address that takes its players' feedback.</summary>
public sealed record LinkSettings(
    string Policy, string Help, string Facebook, string Twitter, string TikTok, string StorePage, string FeedbackMail)
{
    public const string Path = "config/links.json";

    /// <exception cref="ContentException">The file cannot be used.</exception>
    public static LinkSettings Current => Host.Current.Assets.Parsed(Path, Read);

    private static LinkSettings Read(Assets assets, string path)
    {
        var links = assets.ReadJson<LinkSettings>(path);
        string[] pages = [links.Policy, links.Help, links.Facebook, links.Twitter, links.TikTok, links.StorePage];
        foreach (var page in pages)
        {
            if (!Links.IsAllowed(page))
                throw new ContentException(path, $"\"{page}\" is not a web address");
        }

        return MailAddress.TryCreate(links.FeedbackMail, out _)
            ? links
            : throw new ContentException(path, $"\"{links.FeedbackMail}\" is not a mail address");
    }
}
