/*
 * Passes the command line on and exits with Run's result.
 */
using Tallowgate.Desktop;

return DesktopProgram.Run(args);
