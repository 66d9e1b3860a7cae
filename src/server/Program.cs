/*
 * Parses the arguments, runs ServerCommand and exits with its result.
 */
using Ironkey.Server;

return await new ServerCommand().Parse(args).InvokeAsync();
