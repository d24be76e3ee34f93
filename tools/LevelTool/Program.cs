/*
 * Passes the command line to LevelToolCommands.Run, whose result becomes the exit code.
 */
using Thornvale.LevelTool;

return LevelToolCommands.Run(args);
