conversation EQ4
# End of night 7. The eve of the Court: the companions who care come to say so.

@cellar Narrator
bg: 2
event: music:Music_Tender
en: The last hours before the eighth night. Ilvar's cellar, one candle. Outside, the rain has stopped.
fr: Les dernières heures avant la huitième nuit. La cave d'Ilvar, une bougie. Dehors, la pluie a cessé.
pt: As últimas horas antes da oitava noite. A cave de Ilvar, uma vela. Lá fora, a chuva parou.
ru: Последние часы перед восьмой ночью. Подвал Ильвара, одна свеча. Снаружи перестал дождь.
-> ilvar, jorra, mirel, lumo, alone

@ilvar Ilvar
if: Variable["LoyaltyArvexCompanion"] >= 2
en: I have closed my account with Venn. Forty years, and I wrote "settled" at the bottom in red. Whatever happens tomorrow, I shall be standing to your left.
fr: J'ai clos mon compte avec Venn. Quarante ans, et j'ai écrit « soldé » en bas, à l'encre rouge. Quoi qu'il arrive demain, je me tiendrai à votre gauche.
pt: Fechei a minha conta com o Venn. Quarenta anos, e escrevi «saldado» no fundo, a vermelho. Aconteça o que acontecer amanhã, estarei à tua esquerda.
ru: Я закрыл свой счёт с Венном. Сорок лет — и внизу красными чернилами: «Погашено». Что бы ни случилось завтра, я буду стоять по левую руку от тебя.
-> jorra, mirel, lumo, count

@jorra Jorra
if: Variable["LoyaltyBolundCompanion"] >= 2
en: Pim's asleep on the Heron with a belly full of pie. If it goes bad tomorrow, you run for the Saltmarket steps. I'll have the engine warm. No arguing.
fr: Pim dort sur le Héron, le ventre plein de tourte. Si ça tourne mal demain, tu cours vers les marches du marché au sel. J'aurai le moteur chaud. On ne discute pas.
pt: O Pim está a dormir na Garça de barriga cheia de empadão. Se amanhã correr mal, foges para os degraus do Mercado do Sal. Vou ter o motor quente. Sem discussões.
ru: Пим спит на «Цапле», брюхо набито пирогом. Если завтра всё пойдёт плохо — беги к ступеням Соляного рынка. Мотор будет прогрет. И не спорь.
-> mirel, lumo, count

@mirel Mirel
if: Variable["LoyaltyCirrenCompanion"] >= 2
en: I've written tomorrow's record already, both versions. In one of them you win. I like that one better. The grammar is cleaner.
fr: J'ai déjà rédigé le compte rendu de demain, dans les deux versions. Dans l'une, vous gagnez. Je préfère celle-là. La grammaire est plus nette.
pt: Já escrevi o registo de amanhã, as duas versões. Numa delas ganhas. Gosto mais dessa. A gramática é mais limpa.
ru: Я уже написала завтрашний протокол, в двух вариантах. В одном ты побеждаешь. Он мне нравится больше. Там грамматика чище.
-> lumo, count

@lumo Lumo
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: I lit every lamp on the way here. All of them. So you'd have light to walk home by, after.
fr: J'ai allumé tous les réverbères en venant. Tous. Pour que vous ayez de la lumière pour rentrer, après.
pt: Acendi todos os candeeiros no caminho para cá. Todos. Para teres luz para voltar para casa, depois.
ru: По дороге сюда я зажёг все фонари. Все до одного. Чтобы вам было светло идти домой — потом.
-> count

@count Narrator
if: GetAlliesCount() > 0 or Variable["LoyaltyArvexCompanion"] >= 2 or Variable["LoyaltyBolundCompanion"] >= 2
en: You count them, the way Ilvar would. It is more than you had a week ago. It is more than you had alive.
fr: Vous les comptez, comme le ferait Ilvar. C'est plus que ce que vous aviez il y a une semaine. Plus que ce que vous aviez de votre vivant.
pt: Contas quantos são, como o Ilvar faria. É mais do que tinhas há uma semana. É mais do que tinhas em vida.
ru: Ты пересчитываешь их, как сделал бы Ильвар. Это больше, чем было у тебя неделю назад. Больше, чем было при жизни.
-> end

@alone Narrator
en: Nobody comes. The candle burns down. You listen to the city breathing above you and wonder which of its lamps will still be lit tomorrow.
fr: Personne ne vient. La bougie se consume. Vous écoutez respirer la ville au-dessus de vous en vous demandant lesquelles de ses lampes brilleront encore demain.
pt: Ninguém vem. A vela apaga-se. Ouves a cidade a respirar por cima de ti e perguntas-te quais das suas lâmpadas ainda estarão acesas amanhã.
ru: Никто не приходит. Свеча догорает. Ты слушаешь, как над тобой дышит город, и гадаешь, какие из его ламп будут гореть завтра.
-> end
