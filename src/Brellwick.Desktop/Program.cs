/*
 * Runs the game under Guard, whose result becomes the exit code.
 */
using Brellwick.Desktop;

return Host.Guard(new FolderStore(Host.Home), Console.Error, Host.Play);
