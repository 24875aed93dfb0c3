using Playtest;

return args switch
{
    ["campaign"] => CampaignCommand.Run(CampaignCommand.DefaultSeed),
    ["campaign", var text] when int.TryParse(text, out var seed) => CampaignCommand.Run(seed),
    ["gallery", var folder] => GalleryCommand.Run(folder),
    ["gallery", var folder, var filter] => GalleryCommand.Run(folder, filter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Playtest COMMAND
          campaign [SEED]        let a scripted player play every level, and print its times and hearts
          gallery DIR [FILTER]   draw every screen, dialog and art sheet, one PNG each
        """);
    return 2;
}
