// Keeps the global usings valid while a namespace is still empty.
namespace Pizza.Engine { static class Reserved; }
namespace Pizza.Engine.Audio { static class Reserved; }
namespace Pizza.Engine.Graphics { static class Reserved; }
namespace Pizza.Engine.Input { static class Reserved; }
namespace Pizza.Engine.Maths { static class Reserved; }
namespace Pizza.Engine.Routines { static class Reserved; }
namespace Pizza.Engine.Scenes { static class Reserved; }
namespace Pizza.Engine.Storage { static class Reserved; }
namespace Pizza.Engine.Ui { static class Reserved; }
