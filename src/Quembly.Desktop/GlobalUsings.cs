global using Quembly.Core;
global using Quembly.Platform;
global using Quembly.Platform.Scene;
global using Quembly.Platform.Services;
global using Quembly.Platform.Storage;
global using Quembly.Platform.Ui;
global using Quembly.Shell;
