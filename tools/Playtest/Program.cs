using Playtest;

return args switch
{
    ["gallery", var folder] => GalleryCommand.Run(folder),
    ["gallery", var folder, var filter] => GalleryCommand.Run(folder, filter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Playtest COMMAND
          gallery DIR [FILTER]   draw every screen, dialog and art sheet, one PNG each
        """);
    return 2;
}
