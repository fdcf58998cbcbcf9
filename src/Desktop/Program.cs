using Emberhop.Content;

EmberhopApp.Launch(new LaunchOptions());
App.Quit();
