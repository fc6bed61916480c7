/*
 * Passes the command line to GameProgram and exits with its result.
 */
using Hullabaloo.Desktop.Hosting;

return GameProgram.Run(args);
