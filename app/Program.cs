/*
 * Hands the command line to AppMain.Run and exits with the code it returns.
 */
using App;

return AppMain.Run(args);
