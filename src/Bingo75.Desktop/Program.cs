/*
 * Passes the command-line arguments to DesktopCommand.Run, whose result becomes the process exit
 * code.
 */
using Bingo75.Desktop.Cli;

return DesktopCommand.Run(args);
