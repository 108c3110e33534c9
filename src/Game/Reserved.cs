// Keeps the global usings valid while a namespace is still empty.
namespace Pizza.Services { static class Reserved; }
namespace Pizza.Framework { static class Reserved; }
namespace Pizza.Analytics { static class Reserved; }
namespace Pizza.Ads { static class Reserved; }
namespace Pizza.Cooking { static class Reserved; }
namespace Pizza.Toppings { static class Reserved; }
namespace Pizza.Customers { static class Reserved; }
namespace Pizza.Progression { static class Reserved; }
