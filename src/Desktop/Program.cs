/*
 * Runs the launcher on the data folder; its result becomes the exit code.
 */
using Desktop;

return Launcher.Run(DataFolder.Path);
