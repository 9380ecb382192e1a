/*
 * Hands over the command line and returns Run's result as exit code.
 */
using Bingo75.BareWindow;

return BareProgram.Run(args);
