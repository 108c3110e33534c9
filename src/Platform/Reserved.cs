// Keeps the global usings valid while a namespace is still empty.
namespace Pizza.Platform { static class Reserved; }
